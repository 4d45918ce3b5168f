using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The health bar over the room monster: its hit points as a number and a bar whose background trails the fill;
/// for a boss also the countdown of the challenge. It stands at height 8 over the monster, a tall boss's over its head,
/// and is slid inside the screen.
/// </summary>
public sealed class MonsterBubble : Component
{
    public const float Height = 8f;
    public const float TrailSeconds = 0.8f;

    /// <summary>World units kept clear between a boss's top and the bottom of its bar.</summary>
    public const float Clearance = 0.3f;

    public Text? bossHp_text;
    public Text? downTime_text;
    public SceneObject? bossHp_obj;
    public SceneObject? bossCD_obj;
    public Image? HpFill_img, HpFillBg_img;
    public Image? CdFill_img;
    public bool isBoss;
    public Text? bossHp_text_mobs;
    public SceneObject? _mobsHp_obj;
    public Image? HpFill_img_mobs, HpFillBg_img_mobs;
    public Vector3 pos;
    public Camera? mainCamera;
    public Ai_Monster? ai_Monster;

    // The background bar slides from where it was to the fill over TrailSeconds.
    private float _trailFrom, _trailTo, _trailTime = TrailSeconds;
    private int _shownHp = int.MinValue;
    private int _shownSeconds = int.MinValue;

    public MonsterInfo? curMonsterInfo => ai_Monster?.monsterInfo;

    protected override void Awake() => mainCamera = Camera.Main;

    public void Init(Vector3 _pos, Ai_Monster _monster, bool _boss)
    {
        ai_Monster = _monster;
        isBoss = _boss;
        bossHp_obj?.SetActive(_boss);
        _mobsHp_obj?.SetActive(!_boss);
        bossCD_obj?.SetActive(_boss);
        pos = new Vector3(_pos.X, Height, _pos.Z);
        Transform.Position = pos;
        Transform.LocalRotation = Quaternion.Identity;
        // A boss taller than the bubble's height would hide its bar and countdown behind its head: the bar's
        // bottom is lifted over the model's top as the camera sees it.
        if (_boss && (bossHp_obj?.Transform as RectTransform) is { } bar)
        {
            var up = Camera.Main?.Transform.Up ?? Vector3.UnitY;
            if (up.Y > 0.05f)
            {
                float below = Vector3.Dot(pos, up) - Lowest(bar, up);
                float lift = _monster.ModelTop(up) + Clearance + below - Vector3.Dot(pos, up);
                if (lift > 0f) pos.Y += lift / up.Y;
                Transform.Position = pos;
            }
        }
        if (HpFill_img is not null) HpFill_img.FillAmount = 1f;
        if (HpFillBg_img is not null) HpFillBg_img.FillAmount = 1f;
        SceneObject.SetActive(true);
        _trailFrom = _trailTo = 1f;
        _trailTime = TrailSeconds;
        // What the texts showed belongs to the last monster.
        _shownHp = _shownSeconds = int.MinValue;
        SetHpText();
    }

    /// <summary>How far a rectangle's lowest corner reaches along a direction.</summary>
    private static float Lowest(RectTransform rt, Vector3 along)
    {
        var r = rt.Rect;
        float a = Vector3.Dot(rt.TransformPoint(new Vector3(r.X, r.Y, 0f)), along);
        float b = Vector3.Dot(rt.TransformPoint(new Vector3(r.X, r.Y + r.Height, 0f)), along);
        return MathF.Min(a, b);
    }

    public void BeInjuried() => SetHpText();

    public void SetHpText()
    {
        if (curMonsterInfo is not { } info) return;
        var text = isBoss ? bossHp_text : bossHp_text_mobs;
        var fill = isBoss ? HpFill_img : HpFill_img_mobs;
        var back = isBoss ? HpFillBg_img : HpFillBg_img_mobs;
        float to = info.curHp <= 0 || info.maxHp <= 0 ? 0f : (float)info.curHp / info.maxHp;
        if (text is not null)
        {
            int hp = Math.Max(info.curHp, 0);
            if (hp != _shownHp) text.Value = hp <= 0 ? "" : NumberTexts.Of(hp);
            _shownHp = hp;
        }
        if (fill is not null) fill.FillAmount = to;
        _trailFrom = back?.FillAmount ?? to;
        _trailTo = to;
        _trailTime = 0f;
    }

    protected override void LateUpdate()
    {
        Transform.Position = pos;
        // The bar, then the countdown over it, slid inside the screen.
        var camera = Camera.Main;
        if ((isBoss ? bossHp_obj : _mobsHp_obj)?.Transform is RectTransform bar) OnScreen.Keep(Transform, bar, camera);
        if (isBoss && downTime_text?.Transform is RectTransform time) OnScreen.Keep(Transform, time, camera);
        if (_trailTime < TrailSeconds)
        {
            _trailTime += Time.DeltaTime;
            var back = isBoss ? HpFillBg_img : HpFillBg_img_mobs;
            if (back is not null) back.FillAmount = _trailFrom + (_trailTo - _trailFrom) * Math.Clamp(_trailTime / TrailSeconds, 0f, 1f);
        }
        if (!isBoss || !CombatMgr.HasInstance || CombatMgr.Inst.curCombatRoom is not { } room) return;
        float full = room.BossSeconds;
        if (CdFill_img is not null) CdFill_img.FillAmount = full > 0f ? room.atkBossDownTime / full : 0f;
        int seconds = (int)room.atkBossDownTime;
        if (downTime_text is not null && seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            downTime_text.Value = GlobalMethod.Inst.TimeToString(seconds);
        }
    }
}
