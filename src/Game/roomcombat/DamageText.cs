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

    /// <summary>A monster's damage, white; larger with its mark when critical.</summary>
    public void SetText_monster(int damage, bool crit) => SetText_monster(damage, crit, Color.White);

    public void SetText_monster(int damage, bool crit, Color color) => Set(Format(crit ? Kind.Crit : Kind.Damage, damage), color);

    public void SetText_warr(int damage) => Set(Format(Kind.Damage, damage), Color.Red);

    public void PlayDefenseText(int blocked) => Set(Format(Kind.Blocked, blocked), new Color(0.6f, 0.8f, 1f));

    public void PlayMissText() => Set("Miss", Color.White);

    public void PlayAddHpText(int amount) => Set(Format(Kind.Heal, amount), Color.Green);

    private enum Kind { Damage, Crit, Blocked, Heal }

    private const int CacheLimit = 8192;
    private static readonly Dictionary<long, string> s_texts = new();

    // A battle shows the same few numbers again and again: each text is made once, so hits allocate nothing.
    private static string Format(Kind kind, int value)
    {
        long key = ((long)kind << 32) | (uint)value;
        if (s_texts.TryGetValue(key, out var text)) return text;
        text = kind switch
        {
            Kind.Crit => "-" + value + "!",
            Kind.Blocked => "(" + value + ")",
            Kind.Heal => "+" + value,
            _ => "-" + value,
        };
        if (s_texts.Count < CacheLimit) s_texts[key] = text;
        return text;
    }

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
