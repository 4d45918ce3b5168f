using Engine;
using Vexlor;

/// <summary>
/// The wish house in the street, shown while a wish-house event runs; tapping it opens the wish house. After a wish
/// it stays closed for <c>WishHouseCD</c> seconds: its model hides and a tap only tells how long is left.
/// </summary>
public sealed class WishHouseOpenBtn : Singleton<WishHouseOpenBtn>
{
    public SceneObject? model_Obj;
    public bool isBeginDownTime;
    public float downTime;
    public float curTime;

    public void OnInit()
    {
        isBeginDownTime = false;
        SceneObject.SetActive(false);
    }

    /// <summary>A wish-house event starts: the house stands, open or counting down its cool-down.</summary>
    public void Show()
    {
        SceneObject.SetActive(true);
        ComputeTime();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OpenWishHouseUI()
    {
        ComputeTime();
        if (downTime > 0f)
        {
            TipsMgr.Inst.OpenTips((int)TipsType.TipsType_AugurCD, LanguageMgr.GetTranstion(53, 4, GlobalMethod.Inst.TimeToString(downTime)));
            return;
        }
        UIMgr.Inst.ShowUI<WishHousePanel>();
    }

    /// <summary>The cool-down left since the chapter's last wish; a clock set back counts as no time passed.</summary>
    public void ComputeTime()
    {
        int cd = Const_DataGetter.Data?.WishHouseCD ?? 0;
        double seconds = (DataTimeHelp.Now() - PlayerDataMgr.Inst.GetLastAugurTime(-1)).TotalSeconds;
        int elapsed = (int)Math.Clamp(seconds, 0, int.MaxValue);
        if (elapsed < cd)
        {
            isBeginDownTime = true;
            downTime = cd - elapsed;
            model_Obj?.SetActive(false);
        }
        else Opened();
    }

    public void CheckTime()
    {
        curTime = 0f;
        downTime -= Time.DeltaTime;
        if (downTime <= 0f) Opened();
    }

    private void Opened()
    {
        isBeginDownTime = false;
        downTime = -1f;
        model_Obj?.SetActive(true);
    }

    protected override void Update()
    {
        if (isBeginDownTime) CheckTime();
    }
}
