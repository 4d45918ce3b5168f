/*
 * Pins the timing, display and target of the loading page that the boot leaves running. Each test
 * boots first and takes LoadingPageMgr.Inst, then either steps frames to let the bar advance or
 * calls the page's methods directly to check one result.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.core;

public class LoadingPageTests
{
    [Fact]
    public void The_bar_passes_thirty_percent_in_frame_36_and_loads_the_chapter_in_frame_253()
    {
        using var game = TestGame.Boot();
        var page = LoadingPageMgr.Inst;
        int frame = 0, passed30 = 0;
        // The loop ends when the page clears startLoad, and the limit of 400 stops a stuck bar
        // from hanging the test. The check for zero keeps the first frame at or above 30.
        while (page.startLoad && frame < 400)
        {
            game.Step();
            frame++;
            if (passed30 == 0 && page.curLoadedValue >= 30f) passed30 = frame;
        }
        Assert.Equal(36, passed30);
        Assert.Equal(253, frame);
        Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void The_text_shows_whole_percents_cut_toward_zero_and_the_particle_rides_the_bar()
    {
        using var game = TestGame.Boot();
        var page = LoadingPageMgr.Inst;
        // 29.9 shows as 29%, not 30%, while the fill keeps the fraction at 0.299. With a distance
        // of 541 the particle stands at about 161.8.
        page.SetParticPos(29.9f);
        Assert.Equal("Loading...29%", page.loadingParm!.PrecenText!.Value);
        Assert.Equal(0.299f, page.loadingParm.LoadFillImage!.FillAmount, 3);
        Assert.Equal(page.distance * 0.299f, page.loadingParm.ParticTrans!.LocalPosition.X, 2);
    }

    [Theory]
    [InlineData(1080, 2400, true, 720f)]
    [InlineData(1080, 1920, false, 541f)]
    public void Tall_screens_use_the_tall_canvas(int width, int height, bool tall, float distance)
    {
        using var game = TestGame.Boot();
        Screen.Width = width;
        Screen.Height = height;
        var page = LoadingPageMgr.Inst;
        // The boot chose a canvas for the starting size, so the choice is made again after the
        // change. The bar's travel distance changes along with the canvas.
        page.ShowCanvas();
        Assert.Equal(tall, page.hightCanvasObj!.ActiveSelf);
        Assert.Equal(!tall, page.normalCanvasObj!.ActiveSelf);
        Assert.Equal(distance, page.distance);
    }

    [Fact]
    public void A_player_in_chapter_two_loads_the_chapter_two_scene()
    {
        using var game = TestGame.Boot();
        PlayerDataMgr.Inst.data.curChapter = 2;
        // Loading starts again after the chapter is changed, and 260 frames cover the 253 the bar
        // needs.
        LoadingPageMgr.Inst.StartLoading();
        game.Step(260);
        Assert.Equal("Chapter_2", SceneManager.ActiveScene.Name);
    }
}
