using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.chapter;

/// <summary>The home panel and the profile show the street's soldier power, not the heroes' power.</summary>
public sealed class StreetPowerPanelTests
{
    [Fact]
    public void Both_panels_show_the_street_power()
    {
        var (game, home) = Boot();
        using var _ = game;
        Unlock(1);
        game.Step(30);
        var save = ShopRoomMgr.Inst.room[0].shopRoomSave!;
        // One good a minute from the forge caps the street at one customer a minute: power = 90 × 1.
        save.forgeTime = 60f;
        save.forgeBedNum = 1;
        save.CurTime = 1f;
        save.curCombatNum = 90.7f;
        PlayerDataMgr.Inst.AddHeroicRoleSave(1, 1);
        Assert.NotEqual(90, (int)PlayerDataMgr.Inst.GetTotalFightPower());

        Assert.Equal(90, PlayerDataMgr.Inst.GetShopTotalPower());
        home.FlashHeroFightPower();
        Assert.Equal("90", home.PlayerFightPower_Text.Value);

        UIMgr.Inst.ShowUI<PlayerInfoAndGameSettingPanel>(new PlayerInfoAndGameSettingPanelData(PlayerInfoAndGameSettingOpenState.PlayerInfo));
        var profile = UIMgr.Inst.GetShowingUI<PlayerInfoAndGameSettingPanel>()!;
        Assert.Equal("90", profile.FightPower_Text.Value);
    }
}
