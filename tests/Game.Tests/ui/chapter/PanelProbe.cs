using Engine;
using Vexlor;

namespace Game.Tests.ui.chapter;

/// <summary>What the chapter panels show: the tips of the tips panel and the language texts they compare with.</summary>
internal static class PanelProbe
{
    /// <summary>The texts of the floating tips shown now, oldest first.</summary>
    public static List<string> Tips()
    {
        var panel = UIMgr.Inst.GetShowingUI<TipsPanel>();
        var list = new List<string>();
        if (panel is null) return list;
        for (int i = 0; i < panel.tipsParent_trans.ChildCount; i++)
        {
            var child = panel.tipsParent_trans.GetChild(i).SceneObject;
            if (child.ActiveSelf && child.GetComponent<ComTipsTrans>() is { } tip) list.Add(tip.comTips_Text.Value);
        }
        return list;
    }

    public static string L(int group, int position, params object[] args) => LanguageMgr.GetTranstion(group, position, args);

    /// <summary>A press and release of the mouse over the middle of <paramref name="target"/>, a frame each.</summary>
    public static void Press(Game.Tests.Support.TestGame game, Transform target)
    {
        var rect = (RectTransform)target;
        game.World.Input.SetMousePosition(UISpace.LocalToScreenPoint(rect, rect.Rect.Center));
        game.World.Input.SetMouseButton(0, true);
        game.Step();
        game.World.Input.SetMouseButton(0, false);
        game.Step();
    }

    /// <summary>Where <paramref name="target"/>'s rectangle lies on the screen, as it is laid out now.</summary>
    public static System.Drawing.RectangleF ScreenBox(Transform target)
    {
        var rect = (RectTransform)target;
        System.Numerics.Vector2 a = UISpace.LocalToScreenPoint(rect, rect.Rect.Min), b = UISpace.LocalToScreenPoint(rect, rect.Rect.Max);
        var min = System.Numerics.Vector2.Min(a, b);
        var max = System.Numerics.Vector2.Max(a, b);
        return new System.Drawing.RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The "not enough" tip naming currency <paramref name="money"/>.</summary>
    public static string ShortOf(int money) => L(2, 10, LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(money)!.CurrentMoneyNameID));

    /// <summary>Sets the current chapter's gold to exactly <paramref name="gold"/>.</summary>
    public static void SetGold(System.Numerics.BigInteger gold) => PlayerDataMgr.Inst.SetGold(gold - PlayerDataMgr.Inst.GetGold(-1), false, -1);

    /// <summary>Sets the current chapter's mall stars to exactly <paramref name="stars"/>.</summary>
    public static void SetStars(int stars) => PlayerDataMgr.Inst.FindChapter(-1)!.mallStar = stars;
}
