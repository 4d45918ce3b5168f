using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// One pooled icon of a gain burst: it bursts out from the centre, flies to the resource's counter or button and
/// fades. Both moves run on real time; the fade follows the frame time. The icon of index 14 rolls the counters to
/// the saved amount when it lands, or when it is stopped before landing, so the counter is right either way.
/// </summary>
public sealed class GoldItem : Component
{
    public const string PoolName = "ResItem";
    public const int BurstCount = 15;
    public const int EffectIndex = 1, LastIndex = BurstCount - 1;
    public const float BurstTime = 0.8f;
    public const float MinBurst = 150f, MaxBurst = 350f;

    public Transform? posCom;
    public Image Iocn_img = null!;
    public CanvasGroup group = null!;
    public float hideTime = 0.45f;
    public int _id;
    public Transform? IconBtn;
    public bool beginHide;
    public float HideCurtime;

    /// <summary>The gain panel that started the burst, whose arrival glow the first icon plays.</summary>
    public GoldEffPanel? effPanel;

    private enum Phase { Idle, Burst, Fly }

    private Phase _phase;
    private bool _stranded;
    private int _index;
    private Vector3 _from, _to;
    private float _elapsed, _duration;

    public float alpha
    {
        get => group.Alpha;
        set => group.Alpha = value;
    }

    /// <summary>Whether the icon is still bursting or flying.</summary>
    public bool InFlight => _phase != Phase.Idle;

    public void IsStart(int id, int index)
    {
        _stranded = false;
        IconBtn = null;
        SceneObject.SetActive(true);
        alpha = 1f;
        beginHide = false;
        HideCurtime = 0f;
        if (id != _id)
        {
            _id = id;
            Iocn_img.Sprite = GlobalMethod.Inst.LoadCurrentIcon(id);
        }
        _index = index;
        if (GlobalMethod.Inst._homePagePanel is null) UIMgr.Inst.ShowUI<HomePagePanel>();
        posCom = GlobalMethod.Inst._homePagePanel?.GetAddResEndPos(id, out IconBtn);
        Transform.LocalScale = new Vector3(GameRandom.Visual.Range(0.8f, 1.5f));
        Begin(Phase.Burst, Transform.LocalPosition, GetLocalPosition(), BurstTime);
    }

    /// <summary>A random spot 150 to 350 units from the centre, in the parent's space.</summary>
    public Vector3 GetLocalPosition()
    {
        var r = GameRandom.Visual;
        var dir = r.InsideUnitCircle;
        dir = dir.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(dir);
        dir *= r.Range(MinBurst, MaxBurst) * (r.Range(0, 2) == 0 ? -1f : 1f);
        return new Vector3(dir, 0f);
    }

    private void Begin(Phase phase, Vector3 from, Vector3 to, float duration)
    {
        _phase = phase;
        _from = from;
        _to = to;
        _elapsed = 0f;
        _duration = duration;
    }

    protected override void Update()
    {
        // Shown again after it was stopped mid-flight: it has nothing left to do.
        if (_stranded)
        {
            _stranded = false;
            PoolMgr.Inst.Despawn(PoolName, Transform);
            return;
        }
        if (_phase == Phase.Idle) return;
        if (beginHide)
        {
            HideCurtime += Time.DeltaTime;
            if (HideCurtime > hideTime - 0.2f) alpha = Math.Max(0f, alpha - 0.1f);
        }
        _elapsed += Time.UnscaledDeltaTime;
        float t = Easing.Evaluate(Tween.DefaultEase, _duration > 0f ? _elapsed / _duration : 1f);
        var at = Vector3.Lerp(_from, _to, t);
        if (_phase == Phase.Burst) Transform.LocalPosition = at;
        else Transform.Position = at;
        if (_elapsed < _duration) return;
        if (_phase == Phase.Burst) BurstEnded();
        else Arrive();
    }

    private void BurstEnded()
    {
        if (_id != (int)RestId.pass && _index == EffectIndex && EngineObject.Exists(IconBtn)
            && PoolMgr.Inst.Spawn(GoldPanelResBtnIcon.PoolName, Transform.Parent) is { } copy)
        {
            copy.LocalScale = Vector3.One;
            copy.Position = WorldCentre(IconBtn!);
            copy.GetComponent<GoldPanelResBtnIcon>()?.SetResBtn(IconBtn!);
        }
        beginHide = true;
        HideCurtime = 0f;
        if (!EngineObject.Exists(posCom))
        {
            Finish();
            return;
        }
        Begin(Phase.Fly, Transform.Position, WorldCentre(posCom!), GameRandom.Visual.Range(0.2f, hideTime + 0.2f));
    }

    /// <summary>The middle of a panel element, wherever its pivot is.</summary>
    public static Vector3 WorldCentre(Transform t) =>
        t is RectTransform rt ? rt.TransformPoint(new Vector3(rt.Rect.Center, 0f)) : t.Position;

    private void Arrive()
    {
        if (_index == EffectIndex && EngineObject.Exists(effPanel)) effPanel!.PlayEff(_id);
        Finish();
    }

    /// <summary>Lands at once: rolls the counters it owes and goes back to the pool.</summary>
    public void Finish()
    {
        if (_phase == Phase.Idle) return;
        _phase = Phase.Idle;
        RefreshCounter();
        PoolMgr.Inst.Despawn(PoolName, Transform);
    }

    // The last icon of a burst brings the counter to the saved amount; the amount itself was credited before the burst.
    private void RefreshCounter()
    {
        if (_index != LastIndex || !PlayerDataMgr.HasInstance) return;
        if (_id == (int)RestId.jewel) GlobalMethod.JewelTextRefresh(PlayerDataMgr.Inst.GetJewel());
        else if (_id == (int)RestId.gold) GlobalMethod.GoldTextRefresh(PlayerDataMgr.Inst.GetGold(-1));
    }

    // Hidden with its panel or returned by a scene change before it landed: the counter still catches up.
    protected override void OnDisable()
    {
        if (_phase == Phase.Idle) return;
        _phase = Phase.Idle;
        _stranded = true;
        RefreshCounter();
    }
}
