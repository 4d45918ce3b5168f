using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.ui.tower;

/// <summary>A booted first chapter on its street with both battle modes open, touched through the mouse like a player.</summary>
internal sealed class TowerScreen : IDisposable
{
    public TowerScreen(bool openModes = true)
    {
        Game = TestGame.Boot();
        Game.Step(260);
        Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
        if (openModes)
        {
            GlobalMethod.Inst.OnTowerRankSystemActive();
            GlobalMethod.Inst.OnArenaRankSystemActive();
        }
        Game.Logs.Clear();
    }

    public TestGame Game { get; }

    public static PlayerDataMgr Player => PlayerDataMgr.Inst;

    public static TowerRankData Tower => Player.data.towerRankData;

    public static UIMgr Ui => UIMgr.Inst;

    public static int Floor
    {
        get => GlobalMethod.Inst.PlayerRankData!.floorLevel;
        set => GlobalMethod.Inst.PlayerRankData!.floorLevel = value;
    }

    /// <summary>Presses and releases the left button over the middle of a laid-out element.</summary>
    public void Click(Component target) => Click(target, Vector2.Zero);

    /// <summary>Clicks <paramref name="fromCentre"/> canvas units away from the element's middle.</summary>
    public void Click(Component target, Vector2 fromCentre)
    {
        var rt = (RectTransform)target.Transform;
        Game.World.Input.SetMousePosition(UISpace.LocalToScreenPoint(rt, rt.Rect.Center + fromCentre));
        Game.World.Input.SetMouseButton(0, true);
        Game.Step();
        Game.World.Input.SetMouseButton(0, false);
        Game.Step();
    }

    public T Open<T>(UIDataBase? data = null) where T : UIBase
    {
        Ui.ShowUI<T>(data);
        Game.Step(15);
        return Ui.GetShowingUI<T>()!;
    }

    /// <summary>The text of the newest tip on screen.</summary>
    public static string LastTip()
    {
        var parent = Ui.GetShowingUI<TipsPanel>()!.tipsParent_trans;
        return parent.GetChild(parent.ChildCount - 1).SceneObject.GetComponent<ComTipsTrans>()!.comTips_Text.Value;
    }

    /// <summary>Owns strong heroes and puts them in every line-up, so a fight on a low floor is won.</summary>
    public static void StrongLineups(params int[] heroes)
    {
        var settings = Player.data.battleComData;
        foreach (var lineup in new[] { settings.myHeroicId_tower, settings.myHeroicId_pvp }) Array.Fill(lineup, -1);
        for (int i = 0; i < heroes.Length; i++)
        {
            Player.AddHeroicRoleSave(heroes[i], 1);
            Player.GetHeroicRoleSave(heroes[i])!.starLv = 10;
            settings.myHeroicId_tower[i] = settings.myHeroicId_pvp[i] = heroes[i];
        }
    }

    public static bool Showing<T>() where T : UIBase => Ui.CheckUIIsShow<T>();

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Game.Dispose();
    }
}
