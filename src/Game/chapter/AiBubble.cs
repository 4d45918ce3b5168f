using Engine;
using Vexlor;

/// <summary>The circular timer over a character ("Ai_shoppingCD"): runs on chapter time, then calls back and goes back to the pools.</summary>
public sealed class AiBubble : Component
{
    public const float MinimumTime = 1f;

    public float m_TimeCD;
    public float Cur_CDDownTime;
    public Action<AiBase_Move>? finishCDAction;
    public Image? CDFilled;
    public Sprite?[] filledSprite = new Sprite?[2];
    public Transform? pos;
    public AiBase_Move? aiLogic;
    public bool m_CDing;

    /// <summary>Starts the timer; the celebration advert shortens it, and it never runs under a second.</summary>
    public void BeginRunCD(float cd, Action<AiBase_Move>? action, AiBase_Move ai)
    {
        aiLogic = ai;
        m_CDing = false;
        pos = ai.uiPos ?? ai.Transform;
        WordUIMgr.PlaceAt(Transform, pos);
        if (CDFilled is not null) CDFilled.FillAmount = 0f;
        float duration = cd;
        bool boosted = PlayerDataMgr.Inst.CheckUpRevenue(-1);
        if (boosted) duration = Const_DataGetter.Data?.ShoppingTimeAds ?? cd;
        SetSprite(boosted ? 1 : 0);
        finishCDAction = action;
        m_CDing = true;
        duration = MathF.Max(duration, MinimumTime);
        m_TimeCD = Cur_CDDownTime = duration;
    }

    /// <summary>A timer that was already running when the chapter opened: some of it has passed.</summary>
    public void FakeData() => Cur_CDDownTime = GameRandom.Range(0f, Cur_CDDownTime);

    public void AddSpeed()
    {
        float ads = Const_DataGetter.Data?.ShoppingTimeAds ?? Cur_CDDownTime;
        if (Cur_CDDownTime > ads) Cur_CDDownTime = ads;
        SetSprite(1);
    }

    public void AddSpeedOver() => SetSprite(0);

    private void SetSprite(int i)
    {
        if (CDFilled is not null && filledSprite.Length > i && filledSprite[i] is { } s) CDFilled.Sprite = s;
    }

    protected override void Update()
    {
        if (!m_CDing) return;
        if (pos is not null) Transform.Position = pos.Position;
        Cur_CDDownTime -= HeroicBattleMgr.deltaTime;
        if (CDFilled is not null) CDFilled.FillAmount = 1f - Cur_CDDownTime / m_TimeCD;
        if (Cur_CDDownTime > 0f) return;
        m_CDing = false;
        var ai = aiLogic;
        finishCDAction?.Invoke(ai!);
        if (ai?.aiBase_Col is { } col) col._aiBubble = null;
        PoolMgr.Inst.Despawn(Transform);
    }
}
