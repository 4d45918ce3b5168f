using Engine;

/// <summary>Bobs its object half a unit up and down, after a random start, linear, without end in practice.</summary>
public sealed class UpDownAnim : Component
{
    private const int Loops = 1_000_000;

    public Tween sequence;
    public float curLocalPosY;

    protected override void Start()
    {
        curLocalPosY = Transform.LocalPosition.Y;
        float d = GameRandom.Visual.Range(1f, 2f);
        sequence = Tween.Sequence()
            .Append(Transform.DOLocalMoveY(curLocalPosY + 0.5f, d).SetEase(Ease.Linear))
            .Append(Transform.DOLocalMoveY(curLocalPosY, d).SetEase(Ease.Linear))
            .SetDelay(GameRandom.Visual.Range(0f, 1.5f))
            .SetLoops(Loops)
            .SetLink(SceneObject);
    }
}
