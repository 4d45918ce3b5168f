using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.ui.chapter;

/// <summary>A booted game in its first chapter with the home screen up.</summary>
internal static class HomeScreen
{
    public static (TestGame Game, HomePagePanel Home) Boot()
    {
        var game = TestGame.Boot();
        game.Step(260);
        var home = UIMgr.Inst.GetShowingUI<HomePagePanel>();
        Assert.NotNull(home);
        return (game, home);
    }

    public static AppConst_Property Constants => Const_DataGetter.Data!;

    public static void Unlock(params int[] rooms)
    {
        foreach (int room in rooms) PlayerDataMgr.Inst.UnlockRoom(room, -1);
    }

    /// <summary>The text the label of a rolling counter shows.</summary>
    public static string Shown(DigitalTextVariation counter) => counter.GetComponent<Text>()!.Value;

    public static string ClipOf(AudioSource? source) => source?.Clip?.Name ?? "";
}
