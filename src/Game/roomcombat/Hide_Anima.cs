namespace Qd;

/// <summary>Fade settings of a panel animator: wait time seconds, then fade out at speed.</summary>
public sealed class Hide_Anima
{
    public float time = 1f;
    public float speed = 5f;
    public float curTime;
}
