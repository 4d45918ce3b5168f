using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A number that rises over a hit and fades: damage, a critical, a blocked or missed blow, healing. Pooled as
/// "DamageText"; it goes back after <see cref="Life"/> seconds.
/// </summary>
public sealed class DamageText : Component
{
    public const string PoolName = "DamageText";

    public float Life = 0.8f;
    public float Rise = 1.5f;

    private float _age;

    /// <summary>A damage text from the pool at a world position.</summary>
    public static DamageText? Show(Vector3 position) =>
        PoolMgr.Inst.Spawn(PoolName, null, position)?.SceneObject.GetComponent<DamageText>();

    /// <summary>What the number shows.</summary>
    public string Value { get; private set; } = "";

    public Color Color { get; private set; }

    public void SetText_monster(int damage, bool crit, Color color) => Set(crit ? "-" + damage + "!" : "-" + damage, color);

    public void SetText_warr(int damage) => Set("-" + damage, Color.Red);

    public void PlayDefenseText(int blocked) => Set("(" + blocked + ")", new Color(0.6f, 0.8f, 1f));

    public void PlayMissText() => Set("Miss", Color.White);

    public void PlayAddHpText(int amount) => Set("+" + amount, Color.Green);

    private void Set(string value, Color color)
    {
        _age = 0f;
        Value = value;
        Color = color;
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        Transform.Position += new Vector3(0f, Rise * Time.DeltaTime, 0f);
        if (_age >= Life) PoolMgr.Inst.Despawn(Transform);
    }
}
