namespace Qd;

/// <summary>What a panel animator does: turn, pulse, drift or fade.</summary>
public enum AnimaType
{
    旋转 = 0,
    放大缩小 = 1,
    移动 = 2,
    消失 = 3,
}
