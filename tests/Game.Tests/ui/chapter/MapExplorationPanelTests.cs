/*
 * Opens the chapter map over a booted game and checks what its entries show and where their
 * buttons lead. List entries are zero-based, so mapItemList[0] is chapter one and mapItemList[1]
 * chapter two, while FindChapter and GetData take the chapter number or -1 for the chapter being
 * played. Entering a chapter changes the active scene, the save record and the table set that -1
 * resolves to, and the tests check these together.
 */
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.chapter;

public sealed class MapExplorationPanelTests
{
    /// <summary>
    /// Shows the panel and returns the live instance. It has to be called after the save is
    /// prepared, and again after a scene change, since an earlier reference belongs to the earlier
    /// showing.
    /// </summary>
    private static MapExplorationPanel Open()
    {
        UIMgr.Inst.ShowUI<MapExplorationPanel>();
        return UIMgr.Inst.GetShowingUI<MapExplorationPanel>()!;
    }

    /// <summary>Beats the last boss of the chapter being played and gives it the stars the next chapter needs.</summary>
    private static void MeetChapterTwo()
    {
        var chapter = PlayerDataMgr.Inst.FindChapter(1)!;
        chapter.curMonsterRoomIndex = (9, 0, 1, 0);
        // Index 1 is the second row, so this is the star count chapter two asks for, met exactly.
        chapter.mallStar = ChapterMap_DataGetter.GetDataByIndex(1)!.CoudStar;
    }

    [Fact]
    public void The_map_shows_the_current_chapter_as_here_and_a_closed_chapter_with_the_stars_it_needs()
    {
        var (game, _) = Boot();
        using var __ = game;
        var need = ChapterMap_DataGetter.GetDataByIndex(1)!.CoudStar;
        // Ten stars short, and no boss beaten either, so chapter two stays closed.
        SetStars(need - 10);
        var panel = Open();
        var here = panel.mapItemList[0];
        Assert.True(here.curHere_obj.ActiveSelf && !here.green_Btn.SceneObject.ActiveSelf);
        Assert.False(here.shadowObj.ActiveSelf);
        Assert.Equal(L(45, 7), here.kill_text.Value);

        var next = panel.mapItemList[1];
        Assert.Equal("<color=#FF9C00>" + GlobalMethod.NumberExtension(need) + "</color>", next.starNum_Text.Value);
        Assert.Equal(ImgState.gray, next.green_Btn.imgState);
        Assert.Equal(L(45, 9), next.greenBtn_text.Value);
        Assert.True(next.shadowObj.ActiveSelf);
        Assert.Equal(L(45, 5), panel.mapItemList[MapUIPanelItem.ComingSoonIndex].desc_text.Value);
        Assert.Equal(GlobalMethod.NumberExtension(need - 10), panel.AllStar_Text.Value);

        // Pressing a closed chapter's button, or the current one's, changes nothing.
        next.ChangeScene();
        // ChangeScene is called directly, past the button, so the refusal must come from the
        // method itself.
        here.ChangeScene();
        game.Step(5);
        Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
        // A chapter's record is made on entering it; a null here proves that the refused press did
        // not create one.
        Assert.Null(PlayerDataMgr.Inst.FindChapter(2));
        // Errors with this opening text are tolerated; any other logged error fails the test.
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Fact]
    public void Once_its_conditions_hold_chapter_two_loads_with_its_own_street_and_tables_and_the_map_leads_back()
    {
        var (game, _) = Boot();
        using var __ = game;
        MeetChapterTwo();
        var panel = Open();
        var second = panel.mapItemList[1];
        Assert.Equal(ImgState.green, second.green_Btn.imgState);
        Assert.Equal(L(45, 3), second.greenBtn_text.Value);
        Assert.False(second.shadowObj.ActiveSelf);
        Assert.Equal("<color=#43FD55>" + L(45, 6) + "</color>", panel.mapItemList[0].kill_text.Value);

        second.green_Btn.onClick.Invoke();
        // The scene change needs frames to finish, so the scene is read only after these steps.
        game.Step(60);
        Assert.Equal("Chapter_2", SceneManager.ActiveScene.Name);
        var player = PlayerDataMgr.Inst;
        Assert.Equal(2, player.GetGameChaperId());
        Assert.NotNull(player.FindChapter(2));
        Assert.Contains("解锁章节打点-2", game.Logs.Select(l => l.Message));
        // Reference equality shows that -1 now yields chapter two's own table object, and the next
        // line that it is no longer chapter one's.
        Assert.Same(ShopRoomBasic_DataGetter.GetData(2), ShopRoomBasic_DataGetter.GetData(-1));
        Assert.NotSame(ShopRoomBasic_DataGetter.GetData(1), ShopRoomBasic_DataGetter.GetData(-1));
        // With the 60 frames above this makes 260, the number Boot also waits for the home page.
        game.Step(200);
        Assert.True(UIMgr.Inst.CheckUIIsShow<HomePagePanel>());

        // Back to the first chapter, which keeps its record.
        panel = Open();
        Assert.True(panel.mapItemList[1].curHere_obj.ActiveSelf);
        // Chapter one now offers the same button text that chapter two showed when it was open, so
        // the way back needs no new condition.
        Assert.Equal(L(45, 3), panel.mapItemList[0].greenBtn_text.Value);
        panel.mapItemList[0].green_Btn.onClick.Invoke();
        game.Step(60);
        Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
        Assert.Equal(1, player.GetGameChaperId());
        Assert.Same(ShopRoomBasic_DataGetter.GetData(1), ShopRoomBasic_DataGetter.GetData(-1));
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal) && !e.StartsWith("进入场景", StringComparison.Ordinal));
    }

    [Fact]
    public void A_chapter_the_game_has_no_street_for_is_never_entered()
    {
        var (game, _) = Boot();
        using var __ = game;
        // Playable is asked directly, apart from stars or bosses: chapter 3 is refused whatever
        // the save holds.
        Assert.True(MapUIPanelItem.Playable(2));
        Assert.False(MapUIPanelItem.Playable(3));
    }
}
