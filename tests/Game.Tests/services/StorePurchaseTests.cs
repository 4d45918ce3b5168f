/*
 * Runs purchases through a booted ServicesGame and compares the player's holdings, the store's
 * ledger and the recorded events before and after. One group of tests opens the confirmation
 * window through Ask, answers it with a click or a key and steps the game so that the answer takes
 * effect. Another group delivers a product straight through StoreSDkMgr.RestorePurchases or
 * IAPMgr, as happens when goods arrive outside a purchase. The managers are static singletons of
 * the running game, so a run has to be booted before anything is read from them, and it is
 * disposed at the end of its test.
 */
using Engine;
using Vexlor;
using Game.Tests.Support;

namespace Game.Tests.services;

/// <summary>Purchases through the desktop store: the question in the window, the ledger, and goods granted once.</summary>
public sealed class StorePurchaseTests
{
    /// <summary>
    /// The count comes from row 0 of the gem table, so expected totals follow the table. It is what
    /// one pack pays without the first-purchase doubling, and tests multiply it by 2 or 3 to cover
    /// that.
    /// </summary>
    private static int JewelPack1 => StoreJewel_DataGetter.GetDataByIndex(0)!.Jewel;

    /// <summary>
    /// Starts a purchase and returns its window still open, so the caller decides the answer. The
    /// success action's result matters: true confirms the delivery, while false leaves the purchase
    /// owed to the player. The failure action may be null.
    /// </summary>
    private static StoreConfirmPanel Ask(ServicesGame run, StoreType product, Func<StoreProduct, bool> onSuccess, Action<StoreProduct, StorePurchaseFailure>? onFailure)
    {
        StoreSDkMgr.BuyGoods(product, onSuccess, onFailure);
        // The window is looked up one frame after the request.
        run.Game.Step();
        var panel = run.Showing<StoreConfirmPanel>();
        Assert.NotNull(panel);
        return panel!;
    }

    /// <summary>
    /// The row with time scale 0 shows that a purchase goes through while game time stands still.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_bought_product_is_granted_by_the_success_action_recorded_and_reported(float timeScale)
    {
        using var run = ServicesGame.Boot();
        Time.TimeScale = timeScale;
        StoreProduct? bought = null;
        // The action just keeps the product and returns true. It adds no jewels itself, so this
        // test checks the record and the reports, not the balance.
        var panel = Ask(run, StoreType.S_jewel_1, p => { bought = p; return true; }, null);
        Assert.Equal("$0.99", panel._price_Text.Value);
        run.Click(panel._buy_Btn);
        run.Game.Step();

        // A success action that was not called leaves bought null and fails here, before the next
        // line dereferences it.
        Assert.NotNull(bought?.TransactionId);
        Assert.True(run.Player.HasGrantedTransaction(bought!.TransactionId!));
        Assert.Null(run.Showing<StoreConfirmPanel>());
        // An event is stored as "name|key|value", so the part before the first bar is its name.
        // The array comparison also checks the order and that nothing else was sent; start-up
        // events are missing because ServicesGame listens only after settling.
        Assert.Equal(new[] { "SDK_IAP_PurchaseStart", "SDK_IAP_PurchaseSuccess" }, run.Events.Select(e => e.Split('|')[0]));
        var report = Assert.Single(run.Attribution.Purchases);
        Assert.Equal(("jewel1", 0.99, bought.TransactionId), (report.ProductName, report.Amount, report.OrderId));
        // The ledger entry is still there after the grant, under the same transaction id as the
        // product and the attribution report.
        Assert.Equal(bought.TransactionId, Assert.Single(run.Store.Ledger).TransactionId);
    }

    // The names of the shop's own texts (English): its packs and offers, a jewel pack with its count.
    [Theory]
    [InlineData(StoreType.S_Gift1, "Starter Pack")]
    [InlineData(StoreType.S_Gift4, "Legend Pack")]
    [InlineData(StoreType.S_FreeAds, "Remove Ads")]
    [InlineData(StoreType.S_MonthPass, "Monthly Card")]
    [InlineData(StoreType.S_jewel_1, "60 Gems")]
    public void The_question_names_the_product_as_the_shop_does_with_its_price(StoreType product, string name)
    {
        using var run = ServicesGame.Boot();
        var panel = Ask(run, product, _ => true, null);
        Assert.Equal(name, panel._product_Text.Value);
        Assert.Equal(StoreSDkMgr.GetPriceString(product), panel._price_Text.Value);
        // The line above compares the window with the manager's own string, which would also match
        // if both lacked a currency sign. This one makes sure the store's price is shown, as
        // before the store starts the string has no "$".
        Assert.StartsWith("$", panel._price_Text.Value);
        run.Click(panel._cancel_Btn);
    }

    /// <summary>
    /// The two buttons and the Escape key are the three ways to refuse. Escape must count as a
    /// cancel, with the same event and reason as the cancel button.
    /// </summary>
    [Theory]
    [InlineData("cancel", "SDK_IAP_PurchaseFail_UserCancelled", StorePurchaseFailure.UserCancelled)]
    [InlineData("decline", "SDK_IAP_PurchaseFail_PaymentDeclined", StorePurchaseFailure.PaymentDeclined)]
    [InlineData("escape", "SDK_IAP_PurchaseFail_UserCancelled", StorePurchaseFailure.UserCancelled)]
    public void A_refused_purchase_grants_nothing_and_calls_the_failure_action_once(string answer, string eventName, StorePurchaseFailure reason)
    {
        using var run = ServicesGame.Boot();
        long jewels = run.Player.GetJewel();
        int successes = 0;
        var failures = new List<StorePurchaseFailure>();
        // The success action counts its calls and, since the count is then above 0, returns true.
        // A wrong call would therefore be seen both in the counter and in the jewels.
        var panel = Ask(run, StoreType.S_jewel_1, _ => ++successes > 0, (_, r) => failures.Add(r));
        if (answer == "cancel") run.Click(panel._cancel_Btn);
        else if (answer == "decline") run.Click(panel._decline_Btn);
        else Keys.Press(run.Game, KeyCode.Escape);
        run.Game.Step();

        Assert.Equal(0, successes);
        // Comparing the whole list checks the reason and that it came exactly once.
        Assert.Equal(new[] { reason }, failures);
        Assert.Equal(new[] { "SDK_IAP_PurchaseStart", eventName }, run.Events.Select(e => e.Split('|')[0]));
        Assert.Equal(jewels, run.Player.GetJewel());
        Assert.Empty(run.Store.Ledger);
        // The manager must also be free again after a refusal, not still holding the purchase as
        // under way.
        Assert.False(IAPMgr.Ins.m_PurchaseInProgress);
    }

    // The remove-ads and pass panels pass no failure action: the store manager tells of a refused payment itself.
    [Theory]
    [InlineData("decline", true)]
    [InlineData("cancel", false)]
    public void A_refused_payment_without_a_failure_action_is_told_in_a_tip_a_cancel_is_not(string answer, bool told)
    {
        using var run = ServicesGame.Boot();
        var panel = Ask(run, StoreType.S_FreeAds, _ => true, null);
        run.Click(answer == "decline" ? panel._decline_Btn : panel._cancel_Btn);
        run.Game.Step();

        // The comparison works both ways: the tip has to be there after a declined payment and has
        // to be absent after a cancel.
        Assert.Equal(told, run.Tips().Contains(LanguageMgr.GetTranstion(42, 11)));
        Assert.False(run.Player.GetStoreDataSave().freeAds);
    }

    /// <summary>
    /// Goes through three restores: one with nothing owed, which answers with a tip, one that
    /// delivers a withheld purchase, and one more that must not deliver it again.
    /// </summary>
    [Fact]
    public void Restore_purchases_in_the_settings_says_when_nothing_is_owed_and_delivers_what_is()
    {
        using var run = ServicesGame.Boot();
        UIMgr.Inst.ShowUI<PlayerInfoAndGameSettingPanel>(new PlayerInfoAndGameSettingPanelData(PlayerInfoAndGameSettingOpenState.GameSetting));
        var settings = run.Showing<PlayerInfoAndGameSettingPanel>()!;
        // Click presses at the button's place on the screen, so the panel gets a second to come up
        // first.
        run.Game.RunFor(1f);
        run.Click(settings.Restore_btn.button);
        Assert.Contains(LanguageMgr.GetTranstion(42, 14), run.Tips());

        // A purchase whose goods were not granted stays with the store until a restore asks for it.
        long jewels = run.Player.GetJewel();
        // Returning false says that the goods were not handed over, so paying leaves the jewels
        // unchanged and the purchase owed.
        var ask = Ask(run, StoreType.S_jewel_1, _ => false, null);
        run.Click(ask._buy_Btn);
        run.Game.Step();
        Assert.Equal(jewels, run.Player.GetJewel());
        run.Game.RunFor(2f);
        UIMgr.Inst.ShowUI<PlayerInfoAndGameSettingPanel>(new PlayerInfoAndGameSettingPanelData(PlayerInfoAndGameSettingOpenState.GameSetting));
        run.Click(settings.Restore_btn.button);
        run.Game.Step();

        // The restore pays the pack twice over, as for a first purchase: the failed delivery did
        // not use up the doubling.
        Assert.Equal(jewels + 2 * JewelPack1, run.Player.GetJewel());
        run.Click(settings.Restore_btn.button);
        Assert.Equal(jewels + 2 * JewelPack1, run.Player.GetJewel());
    }

    [Fact]
    public void A_second_purchase_while_one_waits_is_ignored_without_a_call_back()
    {
        using var run = ServicesGame.Boot();
        int calls = 0;
        // Both purchases share one counter across their success and failure actions, so a call to
        // any of the four makes it differ from 0.
        Ask(run, StoreType.S_jewel_1, _ => ++calls > 0, (_, _) => calls++);
        StoreSDkMgr.BuyGoods(StoreType.S_jewel_2, _ => ++calls > 0, (_, _) => calls++);
        run.Game.Step(3);

        Assert.Equal(0, calls);
        // The message is matched whole. It says that a payment is in progress and must not be
        // started again.
        Assert.Contains(run.Game.Logs, l => l.Message == "正在支付中，请勿重复发起！！！");
        // The ignored request sends no start event either; the single one belongs to the waiting
        // purchase.
        Assert.Equal(1, run.Events.Count(e => e.StartsWith("SDK_IAP_PurchaseStart", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Three runs share one data folder: the first pays but fails to deliver, the second delivers
    /// at its start, and the third must find nothing left to do.
    /// </summary>
    [Fact]
    public void A_purchase_cut_off_between_ledger_and_grant_is_granted_at_the_next_start_and_only_then()
    {
        string transaction;
        long jewels;
        ServicesGame first = ServicesGame.Boot();
        ServicesGame second;
        try
        {
            // Player reads the static PlayerDataMgr.Inst, so the starting count is taken here,
            // before a restart puts another run in place.
            jewels = first.Player.GetJewel();
            var panel = Ask(first, StoreType.S_jewel_1, _ => throw new InvalidOperationException("the run ends before the delivery"), null);
            // The button's handler is called directly, so no frame runs between the payment and
            // the reading of the ledger. The success action throws, which leaves the purchase
            // recorded but not granted.
            panel._buy_Btn.OnClick.Invoke();
            transaction = Assert.Single(first.Store.Ledger).TransactionId;
            // Saves may still be on their way to disk, and the next run starts from the folder, so
            // they are awaited first, for at most ten seconds.
            BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
            // The restart comes before the disposal in the finally block, so the next run sees the
            // folder as the cut-off run left it.
            second = first.Restart();
        }
        finally { first.Dispose(); }

        ServicesGame third;
        try
        {
            // The first purchase of a pack doubles it.
            Assert.Equal(jewels + 2 * JewelPack1, second.Player.GetJewel());
            // The transaction id comes from the first run's ledger, which ties the grant to that
            // same payment and not to a new one.
            Assert.True(second.Player.HasGrantedTransaction(transaction));
            Assert.Contains(second.Game.Logs, l => l.Message == "恢复流程完成: " + Game.Content.Tables.StoreTables.ProductPrefix + "jewel1");
            BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
            third = second.Restart();
        }
        finally { second.Dispose(); }

        using (third)
        {
            // The total equals that of the second run. The empty ledger and the missing log line
            // show that no restore was even begun.
            Assert.Equal(jewels + 2 * JewelPack1, third.Player.GetJewel());
            Assert.Empty(third.Store.Ledger);
            Assert.DoesNotContain(third.Game.Logs, l => l.Message.StartsWith("开始处理恢复购买流程", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Sends a second product object with the id and transaction id of a finished purchase through
    /// the manager.
    /// </summary>
    [Fact]
    public void A_replayed_transaction_grants_nothing()
    {
        using var run = ServicesGame.Boot();
        StoreProduct? bought = null;
        var panel = Ask(run, StoreType.S_jewel_2, p => { bought = p; return true; }, null);
        run.Click(panel._buy_Btn);
        run.Game.Step();
        // Counted after the real purchase, so that any difference below could come only from the
        // replay.
        long jewels = run.Player.GetJewel();
        var replay = new StoreProduct(bought!.Id, bought.Type) { TransactionId = bought.TransactionId };

        // The replay is answered as complete although it grants nothing, so the store is told the
        // transaction is settled. The list of granted transactions keeps its one entry.
        Assert.Equal(PurchaseAnswer.Complete, IAPMgr.Ins.ProcessPurchase(replay));
        Assert.Equal(jewels, run.Player.GetJewel());
        Assert.Single(run.Player.GetStoreDataSave().grantedTransactions!);
    }

    /// <summary>
    /// A store reports a duplicate transaction when the product was paid for before. The failure
    /// action is called once in both outcomes; what differs is whether the goods are restored.
    /// </summary>
    [Theory]
    [InlineData(StoreType.S_jewel_1, false)]
    [InlineData(StoreType.S_MonthPass, false)]
    [InlineData(StoreType.S_Gift1, true)]
    [InlineData(StoreType.S_FreeAds, true)]
    public void A_duplicate_transaction_restores_one_time_products_only(StoreType product, bool restored)
    {
        using var run = ServicesGame.Boot();
        long jewels = run.Player.GetJewel();
        var store = run.Player.GetStoreDataSave();
        var failures = 0;
        Ask(run, product, _ => true, (_, _) => failures++);
        // The numeric value of StoreType is the index into productID, so the enum and that array
        // have to keep the same order.
        var item = IAPMgr.Ins.m_StoreController!.WithId(StoreSDkMgr.productID[(int)product])!;
        IAPMgr.Ins.OnPurchaseFailed(item, StorePurchaseFailure.DuplicateTransaction);

        Assert.Equal(1, failures);
        // The save object fetched before the failure is read again here, so it has to be the live
        // one. Of the four products, remove-ads sets the first flag and pack 1 the second; the gem
        // pack and the card leave both false.
        Assert.Equal(restored, store.freeAds || store.giftPack[0]);
        // Jewels are compared only when nothing is restored, because pack 1 brings jewels of its
        // own.
        if (!restored) Assert.Equal(jewels, run.Player.GetJewel());
        Assert.False(store.monthlyCard);
    }

    // Jewels, silver keys, gold keys, weapon stones, skill points, hero experience and weapons at stage 4.
    private static (long, int, int, int, int, int, int) Holdings(ServicesGame run)
    {
        // The result is a value tuple, so a single equality check compares the seven counts
        // together.
        var p = run.Player;
        return (p.GetJewel(), GlobalMethod.GetSilverKeyCount(), GlobalMethod.GetGoldKeyCount(), p.GetWeapStone(), p.GetHeroSkillPos(),
            p.GetHeroExpGold(), p.GetAllWeaponSave().Values.Count(w => w.stage == 4));
    }

    [Theory]
    // Pack 1 bought now: 300 jewels, 3 silver keys and one weapon (1001) at stage 4.
    [InlineData(StoreType.S_Gift1, false, 300, 3, 0, 0, 0, 0, 1)]
    // Pack 2: 800 jewels, 3 gold keys, 300 weapon stones, one weapon.
    [InlineData(StoreType.S_Gift2, false, 800, 0, 3, 300, 0, 0, 1)]
    // Pack 4: 3,000 jewels, 10 gold keys, 50,000 hero experience, one weapon.
    [InlineData(StoreType.S_Gift4, false, 3000, 0, 10, 0, 0, 50000, 1)]
    // Owned already: confirmed with nothing granted and no tip.
    [InlineData(StoreType.S_Gift1, true, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(StoreType.S_Gift3, true, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(StoreType.S_Gift4, true, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(StoreType.S_FreeAds, true, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(StoreType.S_GatePass, true, 0, 0, 0, 0, 0, 0, 0)]
    public void A_one_time_product_delivered_again_when_owned_grants_nothing(StoreType product, bool owned,
        int jewels, int silver, int gold, int stones, int skillPoints, int experience, int weapons)
    {
        using var run = ServicesGame.Boot();
        // Tips() returns an empty list while no tip panel is up, so the street must be ready
        // before a tip can be looked for.
        run.ToStreet();
        var store = run.Player.GetStoreDataSave();
        // Pack 1 gives index 0, and the following packs must follow it in the enum. For remove-ads
        // and the pass the difference is no pack index, and the branches below do not use it for
        // them.
        int pack = product - StoreType.S_Gift1;
        if (owned)
        {
            if (product == StoreType.S_FreeAds) store.freeAds = true;
            else if (product == StoreType.S_GatePass) store.buyPass = true;
            else store.giftPack[pack] = true;
        }
        var before = Holdings(run);
        var item = IAPMgr.Ins.m_StoreController!.WithId(StoreSDkMgr.productID[(int)product])!;

        // The result is true for an owned product too: the delivery is confirmed so that it need
        // not come again.
        Assert.True(StoreSDkMgr.RestorePurchases(item));
        run.Game.Step();

        var (j, s, g, st, sp, xp, w) = before;
        // The row's amounts are added to the earlier holdings. For pack 2 that is 800 jewels, 3
        // gold keys, 300 stones and one weapon more, with the other counts unchanged; an owned
        // product adds 0 throughout.
        Assert.Equal((j + jewels, s + silver, g + gold, st + stones, sp + skillPoints, xp + experience, w + weapons), Holdings(run));
        Assert.Equal(!owned, run.Tips().Contains(LanguageMgr.GetTranstion(42, 7)));
        if (product is >= StoreType.S_Gift1 and <= StoreType.S_Gift4)
        {
            // The pack is owned now, so a delivery through the shop grants nothing either.
            Assert.True(store.giftPack[pack]);
            var after = Holdings(run);
            int pending = run.Player.data.PurchasedJewel;
            // With pendJewels a grant might show in PurchasedJewel and not in the balance, so both
            // are compared.
            Assert.Empty(ShopGoods.Grant(product, pendJewels: true));
            Assert.Equal((after, pending), (Holdings(run), run.Player.data.PurchasedJewel));
        }
        Assert.False(store.monthlyCard);
    }

    /// <summary>
    /// A running card gains 30 days on its 10, which makes 40, and keeps its start date. A missing
    /// or expired card starts today with 30.
    /// </summary>
    [Theory]
    [InlineData("none", 30)]
    [InlineData("running", 40)]
    [InlineData("expired", 30)]
    public void A_monthly_card_delivered_outside_a_purchase_starts_extends_or_restarts_the_card(string held, int days)
    {
        using var run = ServicesGame.Boot();
        var store = run.Player.GetStoreDataSave();
        var today = DataTimeHelp.Now().Date;
        // With a length of 10 days, a card begun 5 days ago is still running and one begun 40 days
        // ago has ended. For "none" the date is not stored.
        var started = held == "running" ? today.AddDays(-5) : today.AddDays(-40);
        if (held != "none") (store.monthlyCard, store.monthlyCardMaxDay, store.monthlyCardTime) = (true, 10, started);
        long jewels = run.Player.GetJewel();
        var k = StoreConst_DataGetter.GetDataByIndex(0)!;
        var card = IAPMgr.Ins.m_StoreController!.WithId(StoreSDkMgr.productID[(int)StoreType.S_MonthPass])!;

        Assert.True(StoreSDkMgr.RestorePurchases(card));
        Assert.True(store.monthlyCard);
        Assert.Equal(days, store.monthlyCardMaxDay);
        bool starts = held != "running";
        // A card that starts also pays its first daily award at once, counted here only if that
        // item's id is 2. An extended card pays just the immediate amount.
        long daily = k.MonthCardDailyItemID1 == 2 && starts ? k.MonthCardDailyItemCount1 : 0;
        Assert.Equal(jewels + k.MonthCardGetImmediately + daily, run.Player.GetJewel());
        Assert.Equal(starts ? today : started, store.monthlyCardTime);
        // The award date becomes today in all three cases, even for the extended card, which got
        // no daily jewels here.
        Assert.Equal(today, store.monthlyCardReceiveAwardTime);
    }

    [Fact]
    public void A_battle_pass_delivered_outside_a_purchase_is_granted_and_a_gem_pack_doubles_only_the_first_time()
    {
        using var run = ServicesGame.Boot();
        var store = run.Player.GetStoreDataSave();
        StoreProduct Product(StoreType t) => IAPMgr.Ins.m_StoreController!.WithId(StoreSDkMgr.productID[(int)t])!;

        Assert.True(StoreSDkMgr.RestorePurchases(Product(StoreType.S_GatePass)));
        Assert.True(store.buyPass);

        long jewels = run.Player.GetJewel();
        StoreSDkMgr.RestorePurchases(Product(StoreType.S_jewel_1));
        StoreSDkMgr.RestorePurchases(Product(StoreType.S_jewel_1));
        // The first delivery pays two packs and the second pays one, which makes three. The
        // starting count is read after the pass was granted, so the pass cannot affect it.
        Assert.Equal(jewels + 3 * JewelPack1, run.Player.GetJewel());
    }

    /// <summary>
    /// Boots TestGame directly, since ServicesGame would run two seconds first and the price from
    /// before the store's start could not be seen.
    /// </summary>
    [Fact]
    public void Prices_come_from_the_product_table_before_and_after_the_store_starts()
    {
        using var game = TestGame.Boot();
        Assert.Equal("4.99", StoreSDkMgr.GetPriceString(StoreType.S_MonthPass));
        game.Step(2);
        Assert.Equal("$4.99", StoreSDkMgr.GetPriceString(StoreType.S_MonthPass));
    }

    /// <summary>
    /// The order counts because StoreType values index productID: a product out of place would be
    /// sold under another's name. The expected numbers are the positions of the consumables in that
    /// array.
    /// </summary>
    [Fact]
    public void The_store_configuration_names_the_product_table_in_order_and_only_gem_packs_cards_and_passes_are_bought_again()
    {
        using var game = TestGame.Empty();
        var products = IAPConfig.Load()!.ProductList;
        Assert.Equal(StoreSDKID_DataGetter.GetArray().Select(r => r.idstr), products.Select(p => p.name));
        var again = products.Where(p => p.type == StoreProductType.Consumable).Select(p => Array.IndexOf(StoreSDkMgr.productID, p.name));
        Assert.Equal(new[] { 1, 2, 7, 8, 9, 10, 11, 12 }, again);
    }
}
