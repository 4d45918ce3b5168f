using Engine;

/// <summary>
/// Shows the particle effects of its object and children for <see cref="stopTime"/> seconds after a random
/// pause of <see cref="randomMin"/> to <see cref="randomMax"/> seconds, again and again.
/// </summary>
public sealed class PlayOncePartice : Component
{
    public float randomMin = 3f;
    public float randomMax = 8f;
    public float playTime = 3f;
    public float stopTime = 2f;
    public bool StartPlay = true;
    public bool StrtStoped;
    public ParticleEffect[] particleSystems = Array.Empty<ParticleEffect>();
    public float recordStopTime;

    protected override void Start()
    {
        playTime = GameRandom.Visual.Range(randomMin, randomMax);
        particleSystems = GetComponentsInChildren<ParticleEffect>(includeInactive: true);
        recordStopTime = stopTime;
        foreach (var system in particleSystems)
        {
            system.Stop(withChildren: false);
            system.Loop = true;
            system.PlayOnAwake = false;
        }
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (StartPlay)
        {
            playTime -= dt;
            if (playTime > 0f) return;
            foreach (var system in particleSystems)
            {
                system.SceneObject.SetActive(true);
                system.Play(withChildren: false);
            }
            StartPlay = false;
            StrtStoped = true;
            playTime = GameRandom.Visual.Range(randomMin, randomMax);
        }
        else if (StrtStoped)
        {
            recordStopTime -= dt;
            if (recordStopTime > 0f) return;
            foreach (var system in particleSystems)
            {
                // Switching off its own object would end the cycle for good: an effect there is only stopped.
                if (ReferenceEquals(system.SceneObject, SceneObject)) system.Stop(withChildren: false);
                else system.SceneObject.SetActive(false);
            }
            StartPlay = true;
            StrtStoped = false;
            recordStopTime = stopTime;
        }
    }
}
