/*
 * Presses each owned hero's cell in the roster through the simulated pointer and checks that the
 * page that opens carries that cell's hero id. Each page is closed again before the next press,
 * because it would otherwise lie over the roster.
 */
using Engine;
using Game.Tests.Playthrough;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Ui.Heroes;

/// <summary>The roster of a late save, tapped cell by cell with the pointer: every owned hero's cell opens that hero's page.</summary>
public sealed class RosterTapTests
{
    [Fact]
    public void Every_owned_heros_cell_opens_its_page_when_tapped()
    {
        using var game = LateSaves.Street();
        LateSaves.CloseEveryPanel(game);
        var hand = new PlayerHand(game, dt => game.Host.Step(dt));
        Assert.True(hand.Press(UIMgr.Inst.GetShowingUI<HomePagePanel>()!.Card_Btn));
        game.RunFor(0.5f);
        var roster = UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!;
        // Copied into a list up front, so the loop does not depend on the roster's own list
        // staying unchanged while pages open and close.
        var owned = roster.roleItemList.Where(c => c.SceneObject.ActiveSelf && c.roleSave is not null).ToList();
        Assert.True(owned.Count >= 4, "the late save owns the run's heroes");

        foreach (var cell in owned)
        {
            Assert.True(hand.Press(cell.click_btn), $"hero {cell.role_proper.ID}'s cell can be tapped");
            game.RunFor(0.5f);
            var page = UIMgr.Inst.GetShowingUI<HeroDataPanel>();
            Assert.True(page is not null, $"hero {cell.role_proper.ID}'s cell opened nothing");
            Assert.Equal(cell.role_proper.ID, page!.mPanelData!.id);
            page.ClosePanel(null);
            game.RunFor(0.5f);
        }
    }
}
