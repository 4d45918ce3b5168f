using Engine;
using Game.Tests.Playthrough;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Battle;

/// <summary>
/// The robots of the tower and arena rankings carry the names they were made with; a late save made in English
/// shows them in the language in use, after a change of language and after a start in another language.
/// </summary>
public sealed class RobotNamesTests
{
    // Made in English from the name halves "Iron" + "tooth" and "Brave" + "watch" (group 83 rows 1 and 4,
    // group 84 rows 25 and 20); in Chinese those rows read 铁 + 齿 and 勇 + 卫.
    private const string ArenaEnglish = "Irontooth", ArenaChinese = "铁齿", TowerEnglish = "Bravewatch", TowerChinese = "勇卫";

    private static PlayerData Data => PlayerDataMgr.Inst.data;

    private static ArenaRobotData ArenaRobot(int id) => Data.arenaRankData.arenaRobotDataList.Single(r => r.robotID == id);

    /// <summary>The language picked in the settings, as the player picks it.</summary>
    private static void Choose(TestGame game, int language)
    {
        UIMgr.Inst.ShowUI<PlayerInfoAndGameSettingPanel>();
        game.Step(5);
        var settings = UIMgr.Inst.GetShowingUI<PlayerInfoAndGameSettingPanel>()!;
        settings.OnSelectClick(LanguageConfig_DataGetter.GetDataByID(language)!);
        settings.ClosePanel(null);
        game.Step(5);
    }

    [Fact]
    public void A_change_of_language_tells_the_robots_names_again_and_keeps_the_players_and_names_the_table_cannot_make()
    {
        using var game = LateSaves.Street();
        var arena = Data.arenaRankData.arenaRobotDataList;
        var tower = Data.towerRankData.robotRankData;
        int iron = arena.First(r => r.robotName == ArenaEnglish).robotID;
        var quick = tower.First(r => r.name == TowerEnglish);
        var odd = arena.First(r => !r.isPlayer && r.robotID != iron);
        odd.robotName = "对手1";
        string player = arena.Single(r => r.isPlayer).robotName;
        string towerPlayer = tower.Single(r => r.isPlayer).name;

        Choose(game, PanelGallery.ChineseSimplified);

        Assert.Equal(ArenaChinese, ArenaRobot(iron).robotName);
        Assert.Equal(TowerChinese, quick.name);
        Assert.Equal("对手1", odd.robotName);
        Assert.Equal(player, arena.Single(r => r.isPlayer).robotName);
        Assert.Equal(towerPlayer, tower.Single(r => r.isPlayer).name);
        Assert.DoesNotContain(arena, r => !r.isPlayer && r.robotName.Any(char.IsAsciiLetter));

        // The arena's rows show the names as they now stand.
        UIMgr.Inst.ShowUI<Arena_MainPanel>();
        game.RunFor(1.5f);
        var rows = UIMgr.Inst.GetShowingUI<Arena_MainPanel>()!.SceneObject.GetComponentsInChildren<Arena_Main_Item>();
        Assert.Contains(rows, row => row.SceneObject.ActiveInHierarchy && row.NameText.Value == ArenaChinese);

        // And back: the same rows' English halves.
        UIMgr.Inst.GetShowingUI<Arena_MainPanel>()!.ClosePanel(null);
        Choose(game, PanelGallery.English);
        Assert.Equal(ArenaEnglish, ArenaRobot(iron).robotName);
        Assert.Equal(TowerEnglish, quick.name);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_save_whose_robot_names_are_in_another_language_starts_with_them_in_the_language_in_use()
    {
        var first = LateSaves.Street();
        int iron = Data.arenaRankData.arenaRobotDataList.First(r => r.robotName == ArenaEnglish).robotID;
        // Chinese chosen while the names stayed English: what a language change did before names followed it.
        Data.playerGameLanguageID = PanelGallery.ChineseSimplified;
        PlayerDataMgr.Inst.SaveData();
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        var next = TestGame.Restart(first);
        first.Dispose();
        using var game = LateSaves.OnStreet(next);

        Assert.Equal(PanelGallery.ChineseSimplified, Data.playerGameLanguageID);
        Assert.Equal(ArenaChinese, ArenaRobot(iron).robotName);
        Assert.Contains(Data.towerRankData.robotRankData, r => r.name == TowerChinese);
        Assert.DoesNotContain(Data.towerRankData.robotRankData, r => r.name == TowerEnglish);
        Assert.Empty(game.Errors);
    }
}
