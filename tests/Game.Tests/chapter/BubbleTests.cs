/*
 * Calls ShowBubble on freshly generated customers in a running street and checks what is active in
 * the bubble pools and how many reviews the chapter holds. Street opens the chapter and overwrites
 * the chance and the two cooldowns of one kind's row. A call first has to pass the dialogue
 * setting and the chance; then a text is shown if its cooldown allows, else an emote, else
 * nothing. The cooldowns are static and shared between customers, so they are cleared for each
 * test.
 */
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>Speech bubbles: the chance, the text and emote cooldowns per kind and room, and the reviews they leave.</summary>
public sealed class BubbleTests
{
    /// <summary>
    /// The caller disposes the returned street. The row is live table data, so a test can go on
    /// changing it after this returns.
    /// </summary>
    private static (LivingStreet Street, Appraise1_PropertyBase Row) Street(BubbleType kind, int probability, float textCd, float emoteCd)
    {
        var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1000f));
        // Both cooldown stores are static and would otherwise carry over from a test run earlier
        // in the same process.
        GlobalMethod.bubbleDialogueCD = null;
        GlobalMethod.bubbleEmoDCD = null;
        var row = Appraise1_DataGetter.GetDataByID((int)kind, -1)!;
        row.Probability = probability;
        row.goodReview = 0;
        row.bubbleCD = textCd;
        row.bubbleEmoCD = emoteCd;
        return (street, row);
    }

    private static int Reviews => LivingStreet.Player.FindChapter(-1)!.AppraiseSaveList.Count;

    /// <summary>
    /// Generates a new customer on each call, so consecutive calls speak through different heads
    /// and share only the kind's cooldowns.
    /// </summary>
    private static AiBase_Col Talker() => AIGenerator.Inst.GeneratorAI()!.aiBase_Col!;

    /// <summary>
    /// A pool that has not been created yet counts as 0, and an item counts only while it is
    /// active.
    /// </summary>
    private static int InUse(string pool) =>
        PoolMgr.Inst.poolItemDic.TryGetValue(pool, out var p) ? p.spwanedList.Count(t => t.SceneObject.ActiveSelf) : 0;

    [Fact]
    public void Within_its_cooldowns_a_kind_shows_a_text_then_an_emote_then_nothing_and_each_shown_is_a_review()
    {
        var (street, _) = Street(BubbleType.QueueFull_caskRoom, 100, 3600f, 3600f);
        using var _s = street;
        int reviews = Reviews;

        Assert.True(Talker().ShowBubble(BubbleType.QueueFull_caskRoom, 1));
        // The text may come from either of two pools, so their sum is checked.
        Assert.Equal(1, InUse("Ai_bubble2") + InUse("Ai_bubble1"));
        Assert.True(Talker().ShowBubble(BubbleType.QueueFull_caskRoom, 1));
        Assert.Equal(1, InUse("Ai_Emo"));
        // Text and emote are both cooling for an hour now, so the chance of 100 no longer helps
        // and no review is added.
        Assert.False(Talker().ShowBubble(BubbleType.QueueFull_caskRoom, 1));
        Assert.Equal(reviews + 2, Reviews);

        // The cooldown is per room: another desk's customers still get their text.
        Assert.True(Talker().ShowBubble(BubbleType.QueueFull_caskRoom, 2));
        Assert.Equal(reviews + 3, Reviews);

        // Bubbles live a few seconds and go back to their pools.
        street.Run(StreetBubbleLifetime + 0.5f);
        Assert.Equal(0, InUse("Ai_bubble2") + InUse("Ai_bubble1") + InUse("Ai_Emo"));
    }

    /// <summary>
    /// Seconds to let pass before the pools are expected empty; the test adds half a second of
    /// margin.
    /// </summary>
    private const float StreetBubbleLifetime = 2.5f;

    [Theory]
    [InlineData("Ai_bubble1")]
    [InlineData("Ai_bubble2")]
    public void A_text_bubble_stands_clear_of_the_timer_over_the_same_head(string pool)
    {
        var (street, _) = Street(BubbleType.RegisComp, 100, 0f, 0f);
        using var _s = street;
        var talker = Talker();
        talker.SetCDTime(5f);
        talker.BeginRunCD(null);
        // Takes the bubble straight from its pool, bypassing ShowBubble, so that each of the two
        // shapes is tested for certain.
        var bubble = PoolMgr.Inst.Spawn(pool)!.SceneObject.GetComponent<Ai_Bubble_Duihua>()!;
        bubble.ShowBubble_Duihua(talker.aiLogic, "Registered! Off to the shops.");
        // Lets a few frames run so that timer and bubble are placed over the head before their
        // boxes are read.
        street.Run(0.1f);

        var timer = PoolMgr.Inst.poolItemDic["Ai_shoppingCD"].spwanedList.Single(t => t.SceneObject.ActiveSelf);
        var timerBox = Engine.UISpace.CanvasBounds((Engine.RectTransform)timer);
        // Measures the text's parent, the backing, because that is the box that could cover the
        // timer, not just the letters.
        var bubbleBox = Engine.UISpace.CanvasBounds(bubble.text!.Transform.Parent as Engine.RectTransform ?? throw new InvalidOperationException("the text has no backing"));
        // Canvas units, y up: the bubble's lower edge is over the timer's upper edge.
        Assert.True(bubbleBox.Y > timerBox.Y + timerBox.Height, $"bubble {bubbleBox}, timer {timerBox}");
        // Both hang from the same head, one over the other.
        Assert.InRange(bubbleBox.X + bubbleBox.Width / 2f - (timerBox.X + timerBox.Width / 2f), -1f, 1f);
    }

    [Fact]
    public void A_full_shop_rooms_complaint_names_that_room_every_time()
    {
        var (street, _) = Street(BubbleType.QueueFull_shopRoom, 100, 0f, 3600f);
        using var _s = street;

        // Going back to rooms 1 and 2 catches a name left over from the previous bubble when a
        // pooled one is used again.
        foreach (int room in new[] { 1, 2, 1, 2 })
        {
            Assert.True(Talker().ShowBubble(BubbleType.QueueFull_shopRoom, room));
            var bubble = new[] { "Ai_bubble1", "Ai_bubble2" }
                .SelectMany(n => PoolMgr.Inst.poolItemDic.TryGetValue(n, out var p) ? p.spwanedList : new List<Engine.Transform>())
                .Single(t => t.SceneObject.ActiveSelf);
            // Rooms are numbered from 1 and table rows from 0, so room 2 is index 1.
            string name = LanguageMgr.GetTranstion(ShopRoomBasic_DataGetter.GetDataByIndex(room - 1, -1)!.ShopNameID);
            Assert.Contains(name, bubble.SceneObject.GetComponent<Ai_Bubble_Duihua>()!.text!.Value);
            // Returned at once, so that Single finds just the new bubble on the next pass.
            PoolMgr.Inst.Despawn(bubble);
        }
    }

    [Fact]
    public void No_chance_or_no_dialogue_setting_shows_nothing_and_records_nothing()
    {
        var (street, row) = Street(BubbleType.RegisComp, 0, 0f, 0f);
        using var _s = street;
        int reviews = Reviews;
        var talker = Talker();

        for (int i = 0; i < 50; i++) Assert.False(talker.ShowBubble(BubbleType.RegisComp, 0));
        // Restores a certain chance, so that from here only the switched-off setting can keep the
        // bubble back.
        row.Probability = 100;
        LivingStreet.Player.data.DialogueDisplay = false;
        for (int i = 0; i < 50; i++) Assert.False(talker.ShowBubble(BubbleType.RegisComp, 0));

        Assert.Equal(reviews, Reviews);
    }

    [Fact]
    public void A_chance_of_a_half_shows_about_half_of_the_bubbles()
    {
        var (street, _) = Street(BubbleType.RegisComp, 50, 0f, 0f);
        using var _s = street;
        var talker = Talker();

        int shown = Enumerable.Range(0, 400).Count(_ => talker.ShowBubble(BubbleType.RegisComp, 0));

        // 400 tries at one half give 200 on average with a standard deviation of 10, so the range
        // allows four deviations either way and rarely fails by luck.
        Assert.InRange(shown, 160, 240);
    }

    [Fact]
    public void The_variant_drawn_follows_the_weights_of_its_group()
    {
        var (street, row) = Street(BubbleType.RegisComp, 100, 0f, 0f);
        using var _s = street;
        // The variants of a kind are the rows whose ID equals its Content; GetBubbleAppraise
        // returns a position within this group, not a row id.
        var group = Appraise2_DataGetter.GetArray(-1).Where(r => r.ID == row.Content).ToList();
        Assert.NotEmpty(group);
        var talker = Talker();
        var counts = new int[group.Count];

        for (int i = 0; i < 2000; i++) counts[talker.GetBubbleAppraise(BubbleType.RegisComp)]++;

        int total = group.Sum(r => r.Weight);
        // Each variant should get its share of 2000 draws: a weight of 1 in a total of 4 means
        // 500, accepted from 420 to 580. The deviation is at most about 22, so 80 leaves ample
        // room.
        for (int k = 0; k < group.Count; k++)
            Assert.InRange(counts[k], 2000.0 * group[k].Weight / total - 80, 2000.0 * group[k].Weight / total + 80);
    }
}
