using Engine;
using Vexlor;

/// <summary>
/// The wish house in the street, shown while a wish-house event runs; tapping it opens the wish house. Nothing counts
/// its cool-down down (<see cref="ComputeTime"/> and <see cref="CheckTime"/> are not called), so a tap always opens it.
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

    /// <summary>A wish-house event starts: the house stands.</summary>
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void OpenWishHouseUI()
    {
        if (downTime <= 0f) UIMgr.Inst.ShowUI<WishHousePanel>();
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
}
