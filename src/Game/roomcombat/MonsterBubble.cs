using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The health bar over the room monster: its hit points as a number and a bar whose background trails the fill;
/// for a boss also the countdown of the challenge. It stands at height 8 over the monster.
/// </summary>
public sealed class MonsterBubble : Component
{
    public const float Height = 8f;
    public const float TrailSeconds = 0.8f;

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
        if (HpFill_img is not null) HpFill_img.FillAmount = 1f;
        if (HpFillBg_img is not null) HpFillBg_img.FillAmount = 1f;
        SceneObject.SetActive(true);
        _trailFrom = _trailTo = 1f;
        _trailTime = TrailSeconds;
        // What the texts showed belongs to the last monster.
        _shownHp = _shownSeconds = int.MinValue;
        SetHpText();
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
