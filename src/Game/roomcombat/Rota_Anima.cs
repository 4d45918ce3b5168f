namespace Qd;

/// <summary>Turn settings of a panel animator.</summary>
public sealed class Rota_Anima
{
    public float speed = 5f;
}
