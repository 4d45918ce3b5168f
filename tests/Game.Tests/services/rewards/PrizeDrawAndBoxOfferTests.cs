/*
 * Covers two parts of the box shop: the panel listing the heroes a box can give, with their
 * chances, locks and tooltips, and the offer to open a box for an advert. The Shop helper brings a
 * booted game to the shop's box page, and the tests then click its buttons or open the chances
 * panel directly by box index, 0 for blue to 2 for gold. Expected texts and most counts come from
 * the same language and data tables the panels read. The advert tests set up the player's store
 * data first and follow the offer through to the opened box.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The shop's box pictures open what a box can give; a box without keys or a free open is offered for an advert.</summary>
public sealed class PrizeDrawAndBoxOfferTests
{
    private static PuechaseShop_Panel Shop(ServicesGame run)
    {
        run.ToStreet();
        run.Player.CheckGuideRate(GuideStep.unlockRole);
        // Marks the unlockRole step as done straight in the save data, so the shop opens without
        // that step having been played.
        run.Player.data.gameGuideRate![(int)GuideStep.unlockRole] = true;
        UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Box));
        run.Game.Step(10);
        return run.Showing<PuechaseShop_Panel>()!;
    }

    /// <summary>
    /// Builds the expected name through the language table, so the checks do not depend on the
    /// wording of a translation.
    /// </summary>
    private static string RoomName(int room) => LanguageMgr.GetTranstion(ShopRoomBasic_DataGetter.GetDataByID(room, -1)!.ShopNameID);

    private static int Grade(BoxProbabilityItem cell) => cell.heroicRole_proper!.gradeType;

    [Fact]
    public void A_box_picture_shows_its_heroes_by_grade_with_the_chances_and_the_blue_box_hides_the_top_grade()
    {
        using var run = ServicesGame.Boot(settle: false);
        var shop = Shop(run);
        run.Click(shop.BoxDesc_btn[2]);
        var draw = run.Showing<PurchaseShopPrizedraw_Panel>()!;
        Assert.NotNull(draw);
        var heroes = HeroicRole_DataGetter.GetArray();
        // One cell stands for each hero in the table, whatever the box; grades a box cannot give
        // are hidden and not left out.
        Assert.Equal(heroes.Length, draw.boxProbabItemList.Count);
        Assert.Equal(LanguageMgr.GetTranstion(48, 66), draw.Title_Text.Value);
        Assert.Equal(new[] { "10%", "60%", "30%" }, draw.GradeRate_Text.Select(t => t.Value));
        Assert.All(draw.Grade_obj, g => Assert.True(g.ActiveSelf));
        // Compares both the parent and the grade of a cell. A hero placed under the wrong grade's
        // layout drops out of the count for its own grade and fails the match.
        for (int g = 1; g <= 3; g++)
            Assert.Equal(heroes.Count(h => h.gradeType == g), draw.boxProbabItemList.Count(c => c.Transform.Parent == draw.GradeLayout[g - 1] && Grade(c) == g));

        // The panel is hidden and then opened for another box, and the same draw variable is read
        // afterwards. The checks therefore rely on the panel instance being reused and filled
        // anew.
        UIMgr.Inst.HideUI<PurchaseShopPrizedraw_Panel>();
        run.Game.RunFor(0.3f);
        run.Click(shop.BoxDesc_btn[0]);
        run.Game.RunFor(0.3f);
        Assert.Equal(LanguageMgr.GetTranstion(48, 64), draw.Title_Text.Value);
        var blue = Box_DataGetter.GetDataByIndex(0)!.MustProb;
        Assert.Equal(new[] { blue[0] + "%", blue[1] + "%" }, draw.GradeRate_Text.Take(2).Select(t => t.Value));
        Assert.False(draw.Grade_obj[2].ActiveSelf);
        // Top-grade heroes keep their cells under the third layout even for the blue box; hiding
        // the group is what takes them out of view.
        Assert.All(draw.boxProbabItemList.Where(c => Grade(c) == 3), c => Assert.Same(draw.GradeLayout[2], c.Transform.Parent));

        run.Click(draw.Close_btn);
        Assert.Null(run.Showing<PurchaseShopPrizedraw_Panel>());
        Assert.NotNull(run.Showing<PuechaseShop_Panel>());
    }

    [Fact]
    public void A_hero_of_a_locked_room_is_marked_and_its_tooltip_names_the_room_until_a_second_chapter_marks_every_hero()
    {
        using var run = ServicesGame.Boot(settle: false);
        Shop(run);
        UIMgr.Inst.ShowUI<PurchaseShopPrizedraw_Panel>(new PurchaseShopPrizedraw_PanelData(2));
        run.Game.RunFor(0.3f);
        var draw = run.Showing<PurchaseShopPrizedraw_Panel>()!;
        var player = run.Player;
        // A hero counts as open when the player has a save for its first room, and as locked when
        // that lookup gives null. Both kinds must be in the list, or First throws.
        var open = draw.boxProbabItemList.First(c => player.GetShopRoom_key(c.heroicRole_proper!.roomId1, -1) is not null);
        var locked = draw.boxProbabItemList.First(c => player.GetShopRoom_key(c.heroicRole_proper!.roomId1, -1) is null);
        Assert.False(open.lock_obj.ActiveSelf);
        Assert.True(locked.lock_obj.ActiveSelf);

        run.Click(open.click_btn);
        Assert.True(draw.autoHide.SceneObject.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(open.heroicRole_proper!.Name), draw.TipsName_Text.Value);
        Assert.Equal("", draw.TipsLock_Text.Value);
        run.Click(locked.click_btn);
        Assert.Equal(LanguageMgr.GetTranstion(13, 2, RoomName(locked.heroicRole_proper!.roomId1)), draw.TipsLock_Text.Value);
        // 30 is the offset for a cell outside the fifth column; a fifth cell gets -35, as the test
        // of the single boxes checks.
        Assert.Equal(30f, draw.TipsBg.AnchoredPosition.X);
        // The tooltip goes away by itself within 3.2 seconds of the last click, with no further
        // input.
        run.Game.RunFor(3.2f);
        Assert.False(draw.autoHide.SceneObject.ActiveSelf);

        // Enters the current chapter's own data a second time under key 2, which is enough for the
        // player to count as having two chapters. SetItem then has to run again, since the locks
        // were worked out when the panel was filled.
        player.data.chapterData[2] = player.data.chapterData[player.data.curChapter];
        draw.SetItem();
        Assert.All(draw.boxProbabItemList, c => Assert.True(c.lock_obj.ActiveSelf));
        run.Click(open.click_btn);
        // A hero of both chapters is named by its first chapter's room.
        Assert.Equal(LanguageMgr.GetTranstion(13, 2, RoomName(open.heroicRole_proper!.roomId1)), draw.TipsLock_Text.Value);
        // Takes the borrowed entry out again, so that one chapter object does not stay in the save
        // under two keys.
        player.data.chapterData.Remove(2);
    }

    // Blue 80/20, purple 40/50/10, gold 10/60/30 (the box table); titles (48, 64 + box).
    [Theory]
    [InlineData(0, 64, "80%,20%")]
    [InlineData(1, 65, "40%,50%,10%")]
    [InlineData(2, 66, "10%,60%,30%")]
    public void Each_box_shows_its_own_chances_and_the_tooltip_turns_left_on_every_fifth_cell(int box, int title, string rates)
    {
        using var run = ServicesGame.Boot(settle: false);
        Shop(run);
        UIMgr.Inst.ShowUI<PurchaseShopPrizedraw_Panel>(new PurchaseShopPrizedraw_PanelData(box));
        run.Game.RunFor(0.3f);
        var draw = run.Showing<PurchaseShopPrizedraw_Panel>()!;
        var shown = rates.Split(',');
        Assert.Equal(LanguageMgr.GetTranstion(48, title), draw.Title_Text.Value);
        // Compares as many rates as the box has grades. Blue gives two, so its third text is not
        // read and the hidden third group is checked on the next line.
        Assert.Equal(shown, draw.GradeRate_Text.Take(shown.Length).Select(t => t.Value));
        Assert.Equal(shown.Length == 3, draw.Grade_obj[2].ActiveSelf);
        Assert.All(draw.boxProbabItemList.Where(c => c.Transform.Parent!.SceneObject.ActiveSelf), c => Assert.Equal("x1", c.Rate_text.Value));

        // No grade holds five heroes yet: five cells are gathered in one group to reach the last column.
        // Sibling index 3 is the fourth cell (30); index 4 the fifth, (4 + 1) % 5 == 0 (−35).
        var layout = draw.GradeLayout[1];
        // Which heroes are moved does not matter, because the side the tooltip takes depends on
        // the sibling index alone. The tooltip is then asked for directly, without a click on the
        // cell.
        foreach (var cell in draw.boxProbabItemList.Take(5)) cell.Transform.SetParent(layout, false);
        foreach (var (index, x) in new[] { (3, 30f), (4, -35f) })
        {
            draw.ShowRoleDescTips(layout.GetChild(index).SceneObject.GetComponent<BoxProbabilityItem>()!);
            Assert.Equal(x, draw.TipsBg.AnchoredPosition.X);
        }
    }

    // Each group's tooltip stays off the panel's title and inside the screen.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hero_tooltip_leaves_the_title_uncovered_in_every_group(int group)
    {
        using var run = ServicesGame.Boot(settle: false);
        Shop(run);
        UIMgr.Inst.ShowUI<PurchaseShopPrizedraw_Panel>(new PurchaseShopPrizedraw_PanelData(2));
        run.Game.RunFor(0.3f);
        var draw = run.Showing<PurchaseShopPrizedraw_Panel>()!;
        var cell = draw.boxProbabItemList.First(c => c.Transform.Parent == draw.GradeLayout[group]);
        run.Click(cell.click_btn);
        run.Game.Step();

        var tip = UISpace.CanvasBounds(draw.TipsBg);
        var title = UISpace.CanvasBounds((RectTransform)draw.Title_Text.Transform);
        // Two rectangles overlap when their ranges cross on both axes. The comparisons are strict,
        // so edges that merely touch do not count: a tooltip from 0 to 10 beside a title from 10
        // to 20 fails 10 < 10 and is clear.
        bool over = tip.X < title.Max.X && title.X < tip.Max.X && tip.Y < title.Max.Y && title.Y < tip.Max.Y;
        Assert.False(over, $"tooltip {tip} over the title {title}");
        var screen = UISpace.CanvasBounds((RectTransform)draw.Transform);
        // With the lowest and the highest corner inside the screen, the whole upright rectangle is
        // inside.
        Assert.True(screen.Contains(tip.Min) && screen.Contains(tip.Max), $"tooltip {tip} outside {screen}");
    }

    [Fact]
    public void A_blue_box_offered_for_an_advert_opens_one_box_once_the_advert_is_watched_even_if_the_offer_was_closed_meanwhile()
    {
        using var run = ServicesGame.Boot(ads => ads.WatchSeconds = 0f);
        run.Player.AddHeroicRoleSave(1, 1);
        var store = run.Player.GetStoreDataSave();
        // Starts the free cycle at this moment, so the blue box is not free and the shop has to
        // offer the advert.
        store.openBox1FeeTime = DataTimeHelp.Now();
        var shop = Shop(run);

        // The back key closes the offer, not the shop.
        shop.PrepareOpenBox(ShopBoxes.Blue, false);
        Assert.True(shop.WatchAds_obj.ActiveSelf);
        Assert.True(shop.WatchAdsFreeAds_obj.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(48, 57), shop.WatchAdsDesc_Text.Value);
        Keys.Press(run.Game, KeyCode.Escape);
        Assert.False(shop.WatchAds_obj.ActiveSelf);
        Assert.NotNull(run.Showing<PuechaseShop_Panel>());

        // The offer closed while the advert plays still pays the watched advert, once.
        shop.PrepareOpenBox(ShopBoxes.Blue, false);
        // Gives the advert a length before the click, so that it is still playing when the shop is
        // hidden below. With the zero set at boot there would be no such gap.
        run.Ads.WatchSeconds = 1f;
        run.Click(shop.WatchAds_btn);
        Assert.True(shop.WatchAds_obj.ActiveSelf);
        UIMgr.Inst.HideUI<PuechaseShop_Panel>();
        // Outlasts the one-second advert. Its end must then close the offer, count one opening and
        // show the box although the shop is gone.
        run.Game.RunFor(2.5f);
        Assert.False(shop.WatchAds_obj.ActiveSelf);
        Assert.Equal(1, store.openBox1Num);
        var box = run.Showing<OpenBoxPanel>()!;
        Assert.NotNull(box);
        Assert.Single(box.randHeroID);
    }

    [Fact]
    public void Buying_freedom_from_adverts_in_the_purple_offer_hides_that_offer_and_the_advert_button_then_opens_at_once()
    {
        using var run = ServicesGame.Boot(settle: false);
        run.Player.AddHeroicRoleSave(1, 1);
        var shop = Shop(run);
        run.Click(shop.PurpleAd_btn);
        Assert.True(shop.WatchAds_obj.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(48, 46), shop.WatchAdsDesc_Text.Value);

        // Grants the purchase directly while the purple offer is open, so the offer has to react
        // to a change made behind it.
        shop.GetGoods(StoreType.S_FreeAds);
        Assert.True(run.Player.GetFreeAds());
        Assert.False(shop.WatchAdsFreeAds_obj.ActiveSelf);
        // The panel showing the bought goods is dismissed before the offer's cancel button is
        // clicked.
        run.Click(shop.GetGoodsPanel_Btn);
        run.Click(shop.WatchAdsCancel_btn);
        Assert.False(shop.WatchAds_obj.ActiveSelf);

        int before = run.Player.GetStoreDataSave().openBox2Num;
        run.Click(shop.PurpleAd_btn);
        Assert.False(shop.WatchAds_obj.ActiveSelf);
        // The opening is counted just as if an advert had been watched, though no offer came up in
        // between.
        Assert.Equal(before + 1, run.Player.GetStoreDataSave().openBox2Num);
        Assert.NotNull(run.Showing<OpenBoxPanel>());
    }
}
