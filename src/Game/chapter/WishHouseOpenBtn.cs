using Engine;
using Vexlor;

/// <summary>
/// The wish house in the street: shown while a wish-house event runs (<see cref="SpecialEventMgr"/>), and tapped
/// (tag "Augur") to open its panel.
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

    /// <summary>The wish house's panel, opened by name: it lives with the wish-house rules.</summary>
    public const string PanelName = "WishHousePanel";

    public void OpenWishHouseUI()
    {
        if (downTime <= 0f) UIMgr.Inst.ShowUI(PanelName, null);
    }

    /// <summary>The cool-down left since the chapter's last wish; the model shows once it is over.</summary>
    public void ComputeTime()
    {
        int cd = Const_DataGetter.Data?.WishHouseCD ?? 0;
        long elapsed = DataTimeHelp.TimeDuration(DataTimeHelp.Now(), PlayerDataMgr.Inst.GetLastAugurTime(-1), int.MaxValue);
        isBeginDownTime = elapsed < cd;
        downTime = isBeginDownTime ? cd - elapsed : -1f;
        model_Obj?.SetActive(!isBeginDownTime);
    }

    public void CheckTime()
    {
        curTime = 0f;
        downTime -= Time.DeltaTime;
        if (downTime > 0f) return;
        isBeginDownTime = false;
        downTime = -1f;
        model_Obj?.SetActive(true);
    }
}
