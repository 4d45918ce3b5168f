using Engine;

/// <summary>Plays a random one of its states every 5 to 9 seconds, with an optional effect.</summary>
public sealed class RandTimePlayAnimat : Component
{
    public UIClipPlayer? animator;
    public string[] clipName = Array.Empty<string>();
    public float randTime;
    public ParticleEffect? eff;

    protected override void Start() => randTime = NextWait();

    protected override void Update()
    {
        randTime -= Time.DeltaTime;
        if (randTime >= 0f) return;
        if (animator is not null && clipName.Length > 0) animator.Play(clipName[GameRandom.Visual.Range(0, clipName.Length)]);
        randTime = NextWait();
        if (eff is not null) eff.Play();
    }

    private static float NextWait() => GameRandom.Visual.Range(5, 10);
}
