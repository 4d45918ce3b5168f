using System.Numerics;
using Engine;
using Vexlor;

/// <summary>Short feedback outside the panels, forwarded to the tips panel, which opens on first use.</summary>
public sealed partial class TipsMgr : Singleton<TipsMgr>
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

    public const float ResSoundGap = 0.5f;

    private GoldEffPanel? goldEffPanel;
    public float playResSound = float.MinValue;

    /// <summary>
    /// The gain effect of an amount already credited: its icons fly to the counter, which rolls when they land.
    /// The award sound plays at most once every half second of game time.
    /// </summary>
    public void SetResEff(RestId id, BigInteger amount)
    {
        Log.Info($"SetResEff {id} {amount}");
        GainPanel()?.SetEffShow((int)id, amount);
        if (Time.GameTime - playResSound <= ResSoundGap) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_receiveAward);
        playResSound = Time.GameTime;
    }

    // Opened the first time, and again after something closed it or the panels were rebuilt.
    private GoldEffPanel? GainPanel()
    {
        if (!UIMgr.HasInstance) return null;
        var ui = UIMgr.Inst;
        if (!EngineObject.Exists(goldEffPanel) || !ui.CheckUIIsShow<GoldEffPanel>())
        {
            if (!ui.CheckUIIsShow<GoldEffPanel>()) ui.ShowUI<GoldEffPanel>(new GoldEffPanelData());
            goldEffPanel = ui.GetShowingUI<GoldEffPanel>();
        }
        return goldEffPanel;
    }

    private static TipsPanel? Panel()
    {
        var ui = UIMgr.Inst;
        if (!ui.CheckUIIsShow<TipsPanel>()) ui.ShowUI<TipsPanel>();
        return ui.GetShowingUI<TipsPanel>();
    }
}
