using System.Numerics;
using Engine;
using Game.Tests.Chapter;
using Vexlor;

namespace Game.Tests.Playthrough;

/// <summary>The street's purchases, made by tapping the buildings and pressing their panels' buttons.</summary>
internal sealed partial class ScriptedPlayer
{
    /// <summary>Failed purchase clicks, by offer, for the report.</summary>
    public Dictionary<string, int> MissedClicks { get; } = new();

    /// <summary>
    /// Plays the current chapter with the greedy player's choices until <paramref name="done"/> holds, buying
    /// through the panels.
    /// </summary>
    public void PlayChapter(Func<bool> done, double maxMinutes)
    {
        var rooms = ShopRoomMgr.Inst.room;
        int chapter = Player.data.curChapter;
        double end = Seconds + maxMinutes * 60;
        var live = new GreedyStreet.LiveStreet(
            PlaySecond: () => Play(1),
            BuyRoom: id => BuyRoom(id),
            Bought: _ => { },
            Rooms: rooms.Count,
            CanBuy: id => id <= rooms.Count && rooms[id - 1].roomState == RoomState._waitUnlock && rooms[id - 1].waitOpen is not null,
            Pay: Pay);
        var greedy = new GreedyStreet(Player, live) { StarsAfterRooms = ChapterMap_DataGetter.GetDataByIndex(chapter)?.CoudStar ?? 0 };
        while (!done())
        {
            if (Seconds > end) throw new PlaythroughFailure($"minute {Minutes:F1}: {Goal} not reached in {maxMinutes} minutes");
            if (Player.data.curChapter != chapter || ShopRoomMgr.Inst.room != rooms) return;
            // A minute at a time, so that the goal is looked at often; with every room bought it buys stars for the next chapter, then plays on.
            if (Player.curPlayerData.shopRoomSave.Count < rooms.Count || Player.GetAllMallStar() < greedy.StarsAfterRooms)
                greedy.Run(greedy.Seconds / 60 + 1, () => done() || Player.data.curChapter != chapter);
            else Play(1);
        }
    }

    private void BuyRoom(int id)
    {
        Goal = $"room {id}";
        _why = null;
        if (GuideOverlay is not null) return;
        // The marker's label is drawn on the street; the tap goes to its tap box.
        var touch = ShopRoomMgr.Inst.room[id - 1].waitOpen?.Transform.Find("Touch");
        if (touch is null || !TapStreet(touch))
        {
            Missed("room" + id, _why ?? "no purchase marker");
            return;
        }
        if (Player.GetShopRoom_key(id, -1) is null)
            Missed("room" + id, $"tapped at {Hand.LastTap}, not bought; showing {string.Join(",", Support.ShownPanels.All().Select(p => p.Panel.Name))}; {Player.GetGold(-1)} gold");
    }

    /// <summary>Why the last click of each kind of offer did not go through.</summary>
    public Dictionary<string, string> MissedWhy { get; } = new();

    private void Missed(string offer, string? why)
    {
        MissedClicks[offer] = MissedClicks.GetValueOrDefault(offer) + 1;
        if (why is not null) MissedWhy[offer] = why;
    }

    /// <summary>Makes one purchase the way a player does it: taps the building, picks the page, presses the button, closes.</summary>
    private bool Pay(string offer)
    {
        var kind = new string(offer.TakeWhile(char.IsLetter).ToArray());
        var digits = offer[kind.Length..];
        int n = digits.Length > 0 ? int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) : 0;
        var gold = Player.GetGold(-1);
        _why = null;
        // The guide's overlay takes every press; the guide is followed first.
        if (GuideOverlay is not null) return false;
        bool pressed = kind switch
        {
            "level" or "seat" or "time" or "waiter" or "forge" => InRoomPanel(n, kind),
            "desk" or "deskOpen" => InDeskPanel(n),
            "flow" => InBellPanel(),
            _ => false,
        };
        CloseOpenPanels();
        bool paid = Player.GetGold(-1) < gold;
        if (!paid) Missed(offer, _why ?? (pressed ? "pressed, nothing paid" : "not pressed"));
        return paid;
    }

    private bool InRoomPanel(int id, string kind)
    {
        bool roomPage = kind is "level" or "seat" or "time";
        if (!TapStreet($"ShopRoomMgr/ShopRoom{id}/TouchTarget/{(roomPage ? "room" : "forge")}")) return false;
        if (UIMgr.Inst.GetShowingUI<ShopRoomPanel>() is not { } panel || panel.mPanelData?.room_index != id - 1)
            return Say($"the tap on room {id} opened {string.Join(",", Support.ShownPanels.All().Select(p => p.Panel.Name))}");
        var page = roomPage ? panel.ChosePanel1_Nbtn : panel.ChosePanel2_Nbtn;
        if ((roomPage ? !panel.RoomUpPanel_obj.ActiveInHierarchy : !panel.RoomWaiterPanel_obj.ActiveInHierarchy) && Hand.Press(page)) Settle();
        var button = kind switch
        {
            "level" => panel.UpRoom_Nbtn,
            "seat" => panel.UpSit_Nbtn,
            "time" => panel.UpTime_Nbtn,
            "waiter" => panel.UpWaiter_Nbtn,
            _ => panel.UpFroge_Nbtn,
        };
        return PressOrSay(button);
    }

    private string? _why;

    private bool PressOrSay(Component button)
    {
        _why = Hand.WhyNot(button);
        return Hand.Press(button);
    }

    private bool InDeskPanel(int desk)
    {
        if (!TapStreet(desk < 3 ? "CashDeskMgr/CashDesk1" : "CashDeskMgr/CashDesk4")) return false;
        if (UIMgr.Inst.GetShowingUI<CashDeskPanel>() is not { } panel) return false;
        var slot = (desk % 3) switch { 0 => panel.slot1, 1 => panel.slot2, _ => panel.slot3 };
        return PressOrSay(slot.up_Nbtn);
    }

    private bool InBellPanel()
    {
        if (!TapStreet("Street/BellTower")) return false;
        return UIMgr.Inst.GetShowingUI<BellhousePanel>() is { } panel && PressOrSay(panel.UpCarrierEff_Nbtn);
    }

    /// <summary>Taps a building by the centre of its tap box and lets its panel open.</summary>
    private bool TapStreet(string path)
    {
        var parts = path.Split('/', 2);
        var root = SceneObject.Find(parts[0])?.Transform;
        var target = parts.Length > 1 ? root?.Find(parts[1]) : root;
        return target is null ? Say($"nothing at {path}") : TapStreet(target);
    }

    private bool TapStreet(Transform target)
    {
        CloseOpenPanels();
        if (target.SceneObject.GetComponent<BoxCollider>() is not { } box) return Say($"no tap box on {target.Name}");
        if (!Hand.Tap(box)) return Say($"{target.Name} could not be tapped: {Hand.LastMiss}");
        Settle();
        return true;
    }

    private bool Say(string why)
    {
        _why = why;
        return false;
    }

    // The unlock and locked-feature notices close themselves after about 2 s and take no tap: a player waits them out.
    private const float NoticeSeconds = 5f;

    private void WaitOutNotices()
    {
        static UIBase? Notice() => UIMgr.Inst.dicShowingUI.Values.FirstOrDefault(p => p is ArenaUnlockTipsPanel or ArenaLockedTipsPanel);
        for (float t = 0; t < NoticeSeconds && Notice() is not null; t += Frame) Step(Frame);
        if (Notice() is { } stuck) throw new PlaythroughFailure($"minute {Minutes:F1}: {stuck.GetType().Name} stayed open past {NoticeSeconds} s");
    }

    private void CloseOpenPanels()
    {
        WaitOutNotices();
        for (int i = 0; i < 4 && GuideOverlay is null; i++)
        {
            var open = UIMgr.Inst.dicShowingUI.Values.FirstOrDefault(p => !p.AlwaysDisplayed && p is not NovicGuidePanel && CloseButtons(p).Any(Hand.CanClick));
            if (open is null)
            {
                foreach (var stuck in UIMgr.Inst.dicShowingUI.Values.Where(p => !p.AlwaysDisplayed && p is not NovicGuidePanel))
                    MissedWhy["close " + stuck.GetType().Name] = string.Join("; ", CloseButtons(stuck).Select(Hand.WhyNot).DefaultIfEmpty("no close button"));
                return;
            }
            Hand.Press(CloseButtons(open).First(Hand.CanClick));
            Settle();
        }
    }
}
