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

    // A hero battle's number stands on the screen over the world point it was shown at (see ShowOverBattle).
    private bool _overBattle;
    private Vector3 _battlePoint;

    /// <summary>
    /// A hero battle's number, on the screen canvas under the scale of its world numbers: about the size those
    /// show at from the battle camera, and with jumps that stay near their target.
    /// </summary>
    public const float OverBattleScale = 0.5f;

    /// <summary>How far (canvas units) the point a number stands on stays inside the screen's edges: a jump and a number's half width.</summary>
    public static readonly Vector2 OverBattleMargin = new(130f, 90f);

    /// <summary>Successive monster numbers jump right and left in turn.</summary>
    public static bool damageTextLeft;

    /// <summary>What the number shows.</summary>
    public string Value { get; private set; } = "";

    public Color Color { get; private set; }

    public bool Critical { get; private set; }

    /// <summary>A damage text from the pool at a world position.</summary>
    public static DamageText? Show(Vector3 position)
    {
        var text = PoolMgr.Inst.Spawn(PoolName, null, position)?.SceneObject.GetComponent<DamageText>();
        if (text is not null) text._overBattle = false;
        return text;
    }

    /// <summary>
    /// A hero battle's damage text: drawn over the battle (never hidden by its models) at the screen point of
    /// <paramref name="position"/> as the main camera sees it, kept inside the screen; its monster-style number jumps
    /// from that point. Where there is no screen layer it stands in the world as <see cref="Show"/>'s do.
    /// </summary>
    public static DamageText? ShowOverBattle(Vector3 position)
    {
        var text = Show(position);
        if (text is null) return null;
        text._overBattle = UIMgr.HasInstance && UIMgr.Inst.GetPanelParen(UILevel.WorldToScreen) is RectTransform;
        text._battlePoint = position;
        return text;
    }

    private void Place()
    {
        if (_overBattle && UIMgr.Inst.GetPanelParen(UILevel.WorldToScreen) is RectTransform layer)
        {
            Transform.SetParent(layer, false);
            var rt = (RectTransform)Transform;
            rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
            Transform.LocalScale = new Vector3(OverBattleScale);
            Transform.LocalRotation = Quaternion.Identity;
            FollowBattlePoint();
            return;
        }
        _overBattle = false;
        if (WordUIMgr.HasInstance && WordUIMgr.Inst.CombatValueParent is { } parent) Transform.SetParent(parent, true);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Over the screen point of the battle point as the main camera (the battle's) sees it, that point kept inside the screen.</summary>
    private void FollowBattlePoint()
    {
        var rt = (RectTransform)Transform;
        var size = rt.Parent is RectTransform layer ? layer.Rect.Size : new Vector2(Screen.Width, Screen.Height);
        if (Camera.Main is not { } camera || Screen.Width <= 0 || Screen.Height <= 0) return;
        var p = camera.WorldToScreenPoint(_battlePoint);
        var at = new Vector2(p.X * size.X / Screen.Width, p.Y * size.Y / Screen.Height);
        var margin = OverBattleMargin;
        rt.AnchoredPosition = new Vector2(
            size.X > 2f * margin.X ? Math.Clamp(at.X, margin.X, size.X - margin.X) : size.X / 2f,
            size.Y > 2f * margin.Y ? Math.Clamp(at.Y, margin.Y, size.Y - margin.Y) : size.Y / 2f);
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
        // A world number starts below the point it was shown at; one over a battle starts on it.
        float drop = GameRandom.Visual.Range(80f, 130f);
        _jumpFrom = new Vector2(0f, _overBattle ? 0f : -drop);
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
            if (_overBattle) _battlePoint += new Vector3(k, k, k);
            else Transform.Position += new Vector3(k, k, k);
        }
        Holder(warriorText_obj, Vector2.Zero);
        Start1s();
    }

    private void Start1s()
    {
        _jumpTime = -1f;
        curTime = 0f;
        begin = true;
        if (_overBattle) FollowBattlePoint();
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
        if (_overBattle) FollowBattlePoint();
        else Transform.Position = initPos;
    }
}
