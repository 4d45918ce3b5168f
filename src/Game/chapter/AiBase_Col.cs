using Engine;
using Vexlor;

/// <summary>
/// The companion of every chapter character through which bubbles, emotes, the registration and shopping timers
/// and combat-value texts are shown. A bubble kind decides by its table row whether anything shows (a chance),
/// whether a text or an emote (two cooldowns per kind and room), and which (a weighted draw); each one shown is
/// recorded as a customer review.
/// </summary>
public sealed class AiBase_Col : Component
{
    /// <summary>Texts up to this length use the small bubble.</summary>
    public const int SmallBubbleLength = 34;

    public float m_TimeCD;
    private AiBase_Move? _aiLogic;
    public AiBubble? _aiBubble;

    public AiBase_Move aiLogic => _aiLogic ??= GetComponent<AiBase_Move>()!;

    /// <summary>Tries a bubble of the kind for the room; true when a text or an emote was shown.</summary>
    public bool ShowBubble(BubbleType bubbleType, int roomID)
    {
        var data = PlayerDataMgr.Inst.data;
        if (!data.DialogueDisplay) return false;
        var now = DataTimeHelp.Now();
        var key = ((int)bubbleType, roomID);
        var texts = GlobalMethod.bubbleDialogueCD ??= new();
        var emotes = GlobalMethod.bubbleEmoDCD ??= new();
        texts.TryAdd(key, now.AddDays(-1));
        emotes.TryAdd(key, now.AddDays(-1));

        var row = Appraise1_DataGetter.GetDataByID((int)bubbleType, -1);
        if (row is null) return false;
        int t = GameRandom.Range(0, 100);
        float p = row.Probability + (row.goodReview == 1 ? TechManage.GetSkillBonusCount(TechType.skill7) : 0f);
        if (p <= t) return false;

        if (row.bubbleCD <= DataTimeHelp.TimeDuration(now, texts[key], int.MaxValue))
        {
            texts[key] = now;
            var variant = Review(row, roomID);
            string text = variant is null ? "" : Text(bubbleType, variant, roomID);
            var name = text.Length <= SmallBubbleLength ? "Ai_bubble2" : "Ai_bubble1";
            PoolMgr.Inst.Spawn(name)?.SceneObject.GetComponent<Ai_Bubble_Duihua>()?.ShowBubble_Duihua(aiLogic, text);
            return true;
        }
        if (row.bubbleEmoCD <= DataTimeHelp.TimeDuration(now, emotes[key], int.MaxValue))
        {
            emotes[key] = now;
            var variant = Review(row, roomID);
            PoolMgr.Inst.Spawn("Ai_Emo")?.SceneObject.GetComponent<Ai_Emo>()?.ShowBubble_Emo(aiLogic, (variant?.RelevantEmoj ?? 1) - 1);
            return true;
        }
        return false;
    }

    // Draws the variant, records it as a review of the chapter and gives its row.
    private Appraise2_PropertyBase? Review(Appraise1_PropertyBase row, int roomID)
    {
        int v = GetBubbleAppraise((BubbleType)row.ID);
        PlayerDataMgr.Inst.AddAppraiseSave(row.Content, v, roomID, -1);
        return Appraise2_DataGetter.GetDataBySameID(row.Content, v, -1);
    }

    // Complaints that name their room, by the text and the room's name: full lines complain again and again.
    private static readonly Dictionary<(string Text, string Room), string> s_roomComplaints = new();

    private static string Text(BubbleType kind, Appraise2_PropertyBase variant, int roomID)
    {
        if (kind is BubbleType.QueueTimeout_shopRoom or BubbleType.QueueFull_shopRoom or BubbleType.unlock_shopRoom)
        {
            var room = ShopRoomBasic_DataGetter.GetDataByIndex(roomID - 1, -1);
            string name = LanguageMgr.GetTranstion(room?.ShopNameID);
            var key = (LanguageMgr.GetTranstion(variant.complain), name);
            if (!s_roomComplaints.TryGetValue(key, out var text))
                s_roomComplaints[key] = text = LanguageMgr.GetTranstion(variant.complain, name);
            return text;
        }
        return LanguageMgr.GetTranstion(variant.complain);
    }

    /// <summary>A weighted draw among the variants of the kind's group: its place in the group, or -1 when none.</summary>
    public int GetBubbleAppraise(BubbleType bubbleType)
    {
        var row = Appraise1_DataGetter.GetDataByID((int)bubbleType, -1);
        if (row is null) return -1;
        var rows = Appraise2_DataGetter.GetArray(-1);
        int total = 0;
        foreach (var r in rows)
            if (r.ID == row.Content) total += r.Weight;
        if (total <= 0) return -1;
        int x = GameRandom.Range(0, total), sum = 0, place = 0;
        foreach (var r in rows)
        {
            if (r.ID != row.Content) continue;
            sum += r.Weight;
            if (sum > x) return place;
            place++;
        }
        return -1;
    }

    public void SetCDTime(float cd) => m_TimeCD = cd;

    /// <summary>Runs a pooled timer over the head for <see cref="m_TimeCD"/>; <paramref name="action"/> gets the character at its end.</summary>
    public void BeginRunCD(Action<AiBase_Move>? action)
    {
        _aiBubble = PoolMgr.Inst.Spawn("Ai_shoppingCD")?.SceneObject.GetComponent<AiBubble>();
        _aiBubble?.BeginRunCD(m_TimeCD, action, aiLogic);
    }

    /// <summary>Shows the change of the character's combat value over its head.</summary>
    public void SetAtkText(int oldnum, int newNum) =>
        PoolMgr.Inst.Spawn("Ai_warriorAtk_Text")?.SceneObject.GetComponent<Ai_AtkText>()?.SetAtkText(aiLogic, oldnum, newNum);

    public void SetBubble_Guide1() => Invoke(nameof(SetBubble), 4.5f);

    public void SetBubble_Guide2() => Invoke(nameof(SetBubble2), 3.5f);

    public void SetBubble_Guide3() => Invoke(nameof(SetBubble2), 2.5f);

    public void SetBubble() => ShowText(LanguageMgr.GetTranstion(58, 13));

    public void SetBubble2() => ShowText(LanguageMgr.GetTranstion(58, 14));

    private void ShowText(string text) =>
        PoolMgr.Inst.Spawn("Ai_bubble2")?.SceneObject.GetComponent<Ai_Bubble_Duihua>()?.ShowBubble_Duihua(aiLogic, text);
}
