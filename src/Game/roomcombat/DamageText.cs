using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The floating number where a hit lands: a monster's damage (jumping sideways, larger with a mark when critical),
/// a warrior's damage, "MISS", a blocked amount, a heal. Pooled as "DamageText"; it hangs under the world canvas
/// where it was shown and goes back to its pool by itself (0.8 s for monster numbers, 1 s for the others).
/// </summary>
public sealed class DamageText : Component
{
    public const string PoolName = "DamageText";
    public const float JumpSeconds = 0.8f;
    public const float Life = 1f;
    public const float CritFont = 40f, NormalFont = 30f;

    public Color _warrColor = new(1f, 0.3f, 0.25f);
    public Color _MissColor = new(0.85f, 0.85f, 0.9f);
    public Color _addHPColor = new(0.35f, 0.95f, 0.4f);
    public Color _addShieldColor = new(0.45f, 0.75f, 1f);
    public Text? monster_text;
    public Text? warrior_text;
    public Text? goldText_text;
    public SceneObject? CritImg_Nbtn;
    public SceneObject? monsterText_obj;
    public SceneObject? warriorText_obj;
    public SceneObject? goldText_obj;
    /// <summary>The marker beside the warrior-side number: orange for a blocked amount, its normal look for a heal.</summary>
    public ComButton? MissImg_Nbtn;
    public bool begin;
    public float curTime;
    public Vector2 randJumpPos;
    public Vector3 initPos;

    // The monster number's jump: from its start to randJumpPos over an arc of this height (canvas units).
    private Vector2 _jumpFrom;
    private float _jumpHeight;
    private float _jumpTime = -1f;

    /// <summary>Successive monster numbers jump right and left in turn.</summary>
    public static bool damageTextLeft;

    /// <summary>What the number shows.</summary>
    public string Value { get; private set; } = "";

    public Color Color { get; private set; }

    public bool Critical { get; private set; }

    /// <summary>A damage text from the pool at a world position.</summary>
    public static DamageText? Show(Vector3 position) =>
        PoolMgr.Inst.Spawn(PoolName, null, position)?.SceneObject.GetComponent<DamageText>();

    private void Place()
    {
        if (WordUIMgr.HasInstance && WordUIMgr.Inst.CombatValueParent is { } parent) Transform.SetParent(parent, true);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>A room monster's number in the theme's ink: it floats over the pale pavement, where white would not read.</summary>
    public static readonly Color RoomHitColor = new(0x26 / 255f, 0x2E / 255f, 0x42 / 255f);

    public void SetText_monster(int damage, bool crit) => SetText_monster(damage, crit, RoomHitColor);

    public void SetText_monster(int damage, bool crit, Color color)
    {
        Place();
        Groups(monster: true, warrior: false, gold: false);
        CritImg_Nbtn?.SetActive(crit);
        Critical = crit;
        Value = NumberTexts.Of(damage);
        Color = color;
        if (monster_text is not null)
        {
            monster_text.FontSize = crit ? CritFont : NormalFont;
            monster_text.Value = Value;
            monster_text.Color = color;
        }
        _jumpFrom = new Vector2(0f, -GameRandom.Visual.Range(80f, 130f));
        float x = damageTextLeft ? GameRandom.Visual.Range(-100f, -30f) : GameRandom.Visual.Range(30f, 100f);
        damageTextLeft = !damageTextLeft;
        randJumpPos = new Vector2(x, _jumpFrom.Y + GameRandom.Visual.Range(-40f, -30f));
        _jumpHeight = GameRandom.Visual.Range(80f, 130f);
        _jumpTime = 0f;
        begin = false;
        Holder(monsterText_obj, _jumpFrom);
        initPos = Transform.Position;
    }

    public void SetText_warr(int damage)
    {
        Warrior(NumberTexts.Of(damage), _warrColor, shift: false);
        MissImg_Nbtn?.SceneObject.SetActive(false);
    }

    public void PlayMissText()
    {
        Warrior("MISS", _MissColor, shift: false);
        MissImg_Nbtn?.SceneObject.SetActive(false);
    }

    public void PlayDefenseText(int def)
    {
        Warrior(NumberTexts.Of(def, '-'), _addShieldColor, shift: true);
        MissImg_Nbtn?.SetYellowBtn();
    }

    public void PlayAddHpText(int hp)
    {
        Warrior(NumberTexts.Of(hp, '+'), _addHPColor, shift: true);
        MissImg_Nbtn?.SetNormal();
    }

    public void PlayAddGoldAnimat(BigInteger gold)
    {
        Place();
        Groups(monster: false, warrior: false, gold: true);
        Value = NumberTexts.Of(gold);
        if (goldText_text is not null) goldText_text.Value = Value;
        Start1s();
    }

    private void Warrior(string text, Color color, bool shift)
    {
        Place();
        Groups(monster: false, warrior: true, gold: false);
        Critical = false;
        Value = text;
        Color = color;
        if (warrior_text is not null)
        {
            warrior_text.Value = text;
            warrior_text.Color = color;
        }
        if (shift)
        {
            float k = GameRandom.Visual.Range(-1f, 1f);
            Transform.Position += new Vector3(k, k, k);
        }
        Holder(warriorText_obj, Vector2.Zero);
        Start1s();
    }

    private void Start1s()
    {
        _jumpTime = -1f;
        curTime = 0f;
        begin = true;
        initPos = Transform.Position;
    }

    private void Groups(bool monster, bool warrior, bool gold)
    {
        monsterText_obj?.SetActive(monster);
        warriorText_obj?.SetActive(warrior);
        goldText_obj?.SetActive(gold);
    }

    private static void Holder(SceneObject? holder, Vector2 at)
    {
        if (holder is not null) holder.Transform.LocalPosition = new Vector3(at, 0f);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_jumpTime >= 0f)
        {
            _jumpTime += dt;
            float t = Math.Clamp(_jumpTime / JumpSeconds, 0f, 1f);
            var p = Vector2.Lerp(_jumpFrom, randJumpPos, t);
            p.Y += _jumpHeight * 4f * t * (1f - t);
            Holder(monsterText_obj, p);
            if (t >= 1f)
            {
                _jumpTime = -1f;
                PoolMgr.Inst.Despawn(Transform);
                return;
            }
        }
        else if (begin)
        {
            curTime += dt;
            // The warrior-side number rises and the object stays where it was shown.
            Holder(warriorText_obj ?? goldText_obj, new Vector2(0f, 60f * curTime));
            if (curTime > Life)
            {
                begin = false;
                PoolMgr.Inst.Despawn(Transform);
                return;
            }
        }
        Transform.Position = initPos;
    }
}
