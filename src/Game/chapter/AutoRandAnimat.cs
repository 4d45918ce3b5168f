using Engine;

/// <summary>Decor that plays a random one of its clips every 5 to 10 seconds of plain frame time.</summary>
public sealed class AutoRandAnimat : Component
{
    public Animator? animation;
    public List<string> clipName = new();
    public float randTime;

    protected override void Start()
    {
        animation = GetComponent<Animator>();
        if (clipName.Count > 0) animation?.Restart(clipName[0]);
        randTime = GameRandom.Visual.Range(5, 10);
    }

    protected override void Update()
    {
        randTime -= Time.DeltaTime;
        if (randTime >= 0f) return;
        if (clipName.Count > 0) animation?.Restart(clipName[GameRandom.Visual.Range(0, clipName.Count)]);
        randTime = GameRandom.Visual.Range(5, 10);
    }
}
