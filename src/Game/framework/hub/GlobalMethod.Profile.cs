using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The player's public face: the default and robot names, the name, icon and power copied into the player's own
/// entries of the tower and arena lists, and the features a newly unlocked room opens, each with its notice.
/// </summary>
public sealed partial class GlobalMethod
{
    public const int PlayerNameGroup = 1, PlayerNamePosition = 33;
    public const int PlayerNumberMin = 81000000, PlayerNumberMax = 89999999;

    // Names ---------------------------------------------------------------------------------------------------------

    /// <summary>A new player's name: the localised prefix and eight digits from 81000000 to 89999998.</summary>
    public static string GetPlayerName() =>
        LanguageText(PlayerNameGroup, PlayerNamePosition) + GameRandom.Range(PlayerNumberMin, PlayerNumberMax).ToString(Inv);

    /// <summary>A robot's name: the first half of one robot-name row and the second half of another, drawn independently.</summary>
    public string GetRandomName()
    {
        var rows = RobotName_DataGetter.GetArray();
        if (rows.Length == 0) return "";
        var first = rows[GameRandom.Range(0, rows.Length)];
        var second = rows[GameRandom.Range(0, rows.Length)];
        return TextOf(first.Name1) + TextOf(second.Name2);
    }

    private static string TextOf(int[]? key) => key is { Length: >= 2 } ? LanguageText(key[0], key[1]) : "";

    // Profile changes -------------------------------------------------------------------------------------------

    public void OnPlayerNameChange()
    {
        var name = playerData.playerInfoData?.playerName ?? "";
        if (playerData.arenaRankData.ArenaRankActive && PlayerArenaData is { } arenaEntry) arenaEntry.robotName = name;
        if (playerData.towerRankData.towerRankSystemOpen && PlayerRankData is { } towerEntry) towerEntry.name = name;
    }

    public void OnPlayerIconChange(int iconID)
    {
        if (playerData.arenaRankData.ArenaRankActive && PlayerArenaData is { } arenaEntry) arenaEntry.iconID = iconID;
        if (playerData.towerRankData.towerRankSystemOpen && PlayerRankData is { } towerEntry) towerEntry.iconID = iconID;
        UIMgr.Inst.GetShowingUI<HomePagePanel>()?.FlashPlayerHeadIcon();
    }

    // Power -----------------------------------------------------------------------------------------------------------

    /// <summary>Refreshes the power of the one place the hero counts in: the tower line-up, else the arena's, else the total.</summary>
    public static void HeroPowerUpdate(int heroID)
    {
        var lineups = playerData.battleComData;
        if (InLineup(lineups?.myHeroicId_tower, heroID)) OnTowerPowerChange();
        else if (InLineup(lineups?.myHeroicId_pvp, heroID)) OnArenaPowerChange();
        else OnTotalPowerChange();
    }

    private static bool InLineup(int[]? lineup, int heroID) => lineup is not null && Array.IndexOf(lineup, heroID) >= 0;

    public static void OnTowerPowerChange()
    {
        if (playerData.towerRankData.towerRankSystemOpen) UIMgr.Inst.GetShowingUI<Tower_MainPanel>()?.FlashPlayerFightPower();
    }

    public static void OnArenaPowerChange()
    {
        if (!playerData.arenaRankData.ArenaRankActive) return;
        CopyArenaPower();
        UIMgr.Inst.GetShowingUI<Arena_MainPanel>()?.FlashPlayerItem();
    }

    public static void OnTotalPowerChange() => UIMgr.Inst.GetShowingUI<HomePagePanel>()?.FlashHeroFightPower();

    public void HeroLineupUpdate()
    {
        switch (HeroicBattlePanelData.battleType)
        {
            case BattleType.B_tower: HeroLineupUpdate_tower(); break;
            case BattleType.B_PVP: HeroLineupUpdate_Pvp(); break;
            case BattleType.B_RoomBoss: HeroLineupUpdate_RoomBoss(); break;
        }
    }

    public void HeroLineupUpdate_tower() => OnTowerPowerChange();

    public void HeroLineupUpdate_Pvp() => OnArenaPowerChange();

    public void HeroLineupUpdate_RoomBoss() { }

    public void HeroLevelUp()
    {
        if (playerData.arenaRankData.ArenaRankActive) CopyArenaPower();
    }

    // A power beyond 32 bits is stored as the largest 32-bit value rather than overflowing.
    private static void CopyArenaPower()
    {
        if (Inst.PlayerArenaData is not { } entry) return;
        var power = PlayerDataMgr.Inst.GetArenaTeamPower();
        entry.robotPower = (int)BigInteger.Clamp(power, int.MinValue, int.MaxValue);
    }

    // Unlock notices --------------------------------------------------------------------------------------------------

    /// <summary>Opens what the room just unlocked opens: the tower, the arena, the technology tree, the heroes, the review prompt.</summary>
    public void OnShopUnlock(int shopID)
    {
        if (Const_DataGetter.Data is not { } c) return;
        if (shopID == c.TowerUnlockRoomCount)
        {
            OnTowerRankSystemActive();
            UIMgr.Inst.GetShowingUI<HomePagePanel>()?.SetTowerBtnAndArenBtnState();
            ShowUnlockTip(EActiveType.Tower);
        }
        CheckArenaUnlock();
        if (shopID == c.TechnologyOpens)
        {
            PlayerDataMgr.Inst.GetTechSkillSave().StartProduction();
            WindmillUI.Inst?.OnInit();
            _homePagePanel?.CheckTechTreeUp();
            ShowUnlockTip(EActiveType.Techtree);
        }
        if (shopID == c.HeroUnlockRoomCount) ShowUnlockTip(EActiveType.Hero);
        if (c.showInAppViewShopID is { } reviewRooms && Array.IndexOf(reviewRooms, shopID) >= 0) ShowInAppReview();
    }

    /// <summary>Shows the unlock notice panel if needed and hands it the feature, which it plays or queues.</summary>
    public void ShowUnlockTip(EActiveType eActiveType)
    {
        if (!UIMgr.Inst.CheckUIIsShow<ArenaUnlockTipsPanel>()) UIMgr.Inst.ShowUI<ArenaUnlockTipsPanel>(null);
        UIMgr.Inst.GetShowingUI<ArenaUnlockTipsPanel>()?.ShowUnlockTip(eActiveType);
    }

    /// <summary>After a feature's notice, its guide.</summary>
    public void OnFightUnlockFinished(EActiveType eActiveType)
    {
        GuideStep? step = eActiveType switch
        {
            EActiveType.Arena => GuideStep.unlockArena,
            EActiveType.Tower => GuideStep.unlockTower,
            EActiveType.Techtree => GuideStep.unlockTechnical,
            EActiveType.Hero => GuideStep.unlockRole,
            _ => null,
        };
        if (step is { } s) GuideMgr.Inst.CheckTriggerGuide(s, null);
    }

    /// <summary>The review prompt, unless the player has reviewed, refused three times, or refused since the game started.</summary>
    public void ShowInAppReview()
    {
        var review = playerData.playerInappReviewData ??= new PlayerInappReviewData(0);
        if (review.isReviewed) Log.Info("显示好评失败，玩家已经评价过！");
        else if (review.cancleTime > 2) Log.Info("显示好评失败，玩家已经决绝超过3次，不再显示评价");
        else if (review.isCancle) Log.Info("显示好评失败，玩家本次登录已拒绝，本次登录不再显示评价");
        else UIMgr.Inst.ShowUI<InAppviewPanel>(null);
    }
}
