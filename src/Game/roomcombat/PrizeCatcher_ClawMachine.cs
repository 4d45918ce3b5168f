using Engine;

/// <summary>The chute: a prize that falls in pays its coins and is gone.</summary>
public sealed class PrizeCatcher_ClawMachine : ClawTrigger
{
    public ParticleEffect? coinExplosion;
    public Manager_ClawMovement? managerClawMachine;

    public override void TriggerEnter(SceneObject other)
    {
        if (other.GetComponent<Item_ClawMachine>() is not { } prize) return;
        coinExplosion?.Play();
        if (managerClawMachine is { } m) m.playerCoins += prize.value;
        SceneObject.Destroy(other);
    }
}
