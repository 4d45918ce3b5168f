using Engine;

/// <summary>Stand-in for the chapter scene's collector of technology points, which the chapter interface builds.</summary>
public sealed class WindmillUI : Component
{
    public void OnInit() { }
}
