using System.Numerics;
using Engine;
using Vexlor;

/// <summary>Short feedback outside the panels, forwarded to the tips panel, which opens on first use.</summary>
public sealed class TipsMgr : Singleton<TipsMgr>
{
    public void OpenTips(int tipsType, string dec) => Panel()?.OpenTips(tipsType, dec);

    public void OpenTips(string dec) => OpenTips((int)TipsType.TipsType_CommonTips, dec);

    public void OpenTips_GoldNotEnough() => OpenTips(LanguageMgr.GetTranstion(2, 2));

    public void OpenTips_JewelNotEnough() => OpenTips(LanguageMgr.GetTranstion(2, 3));

    /// <summary>The task-complete banner, once the first steps of the tutorial are behind the player.</summary>
    public void Taskfinish(TaskType taskType)
    {
        if (PlayerDataMgr.Inst.GetCurGuideRate() > 1) Panel()?.TaskFinish();
    }

    public void Taskfinish_Pass() { }

    public void ShowUnlockRoomTips(int roomType, string iconName, string roomName, string tipsText) =>
        Panel()?.ShowRoomUI(roomType, iconName, roomName, tipsText);

    /// <summary>
    /// Stand-in for the reward fly effect: until the flying icons exist, the counters of the top panels roll to the
    /// new value at once, as they would when the icon lands.
    /// </summary>
    public void SetResEff(RestId id, BigInteger amount)
    {
        Log.Info($"SetResEff {id} {amount}");
        var player = PlayerDataMgr.Inst;
        switch (id)
        {
            case RestId.gold: GlobalMethod.GoldTextRefresh(player.GetGold(-1)); break;
            case RestId.jewel: GlobalMethod.JewelTextRefresh(player.GetJewel()); break;
            case RestId.star: GlobalMethod.StarTextRefresh(player.GetMallStar(-1)); break;
        }
    }

    private static TipsPanel? Panel()
    {
        var ui = UIMgr.Inst;
        if (!ui.CheckUIIsShow<TipsPanel>()) ui.ShowUI<TipsPanel>();
        return ui.GetShowingUI<TipsPanel>();
    }
}
