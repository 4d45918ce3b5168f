/*
 * Holds the customers' remarks as a hand-written list and turns them, once, when the type is
 * initialised, into records that carry a text position and a draw weight. Neither number is
 * written in the list: the position is the line's place in the whole list, counted from 1, and the
 * weight follows from its rank among the lines of its own pool. The order of the list is therefore
 * data in itself.
 */
namespace Game.Content.Tables;

/// <summary>
/// One customer remark: its pool (the bubble kind), the speech bubble and the review it leaves, their common text
/// position (in the bubble and the review groups), the draw weight and the emote (1 happy, 2 delighted, 3 angry,
/// 4 sad, 5 sweating, 6 amazed). Bubbles of kinds 1, 2 and 14 receive the shop room's name as {0}.
/// </summary>
public sealed record Remark(int Pool, int Position, int Weight, bool Good, int Emote, string English, string Review)
{
    /// <summary>
    /// Matches the highest pool number in Lines. Nothing derives one from the other, so a new pool
    /// needs both changed.
    /// </summary>
    public const int Kinds = 17;

    /// <summary>
    /// Inserting or moving a line shifts the Position of the lines after it, and with it the texts
    /// they point to. The fourth line, first of pool 2, gets position 4 and weight 50; the sixth,
    /// third of that pool, gets position 6 and weight 20. These are plain strings, so {0} stays in
    /// the text until it is formatted later.
    /// </summary>
    private static readonly (int Pool, bool Good, int Emote, string English, string Review)[] Lines =
    {
        (1, false, 3, "The line at {0} never moves!", "Waited far too long in a shop queue."),
        (1, false, 5, "Is anyone serving at {0}?", "The shop staff were slow."),
        (1, false, 4, "I could have trained a whole day waiting at {0}.", "Spent my morning in a queue."),
        (2, false, 3, "{0} is packed, I'm leaving!", "The shop was too crowded to get in."),
        (2, false, 4, "No room at {0} again...", "Couldn't even get into the shop."),
        (2, false, 5, "{0} needs more seats!", "Not enough seats in the shop."),
        (3, false, 3, "Registration takes forever!", "The registration desk was slow."),
        (3, false, 5, "How long is this sign-up?", "Queued ages just to register."),
        (3, false, 4, "My feet hurt from queueing.", "Long wait at the registration desk."),
        (4, false, 3, "The desk line is full!", "Turned away at registration."),
        (4, false, 4, "They sent me home at the desk.", "The registration line was full."),
        (4, false, 5, "Open another desk, please!", "Too few registration desks."),
        (5, true, 1, "What a sharp sword!", "Great sword, great price."),
        (5, true, 2, "I feel ready for any monster!", "The sword shop made me a hero."),
        (6, true, 1, "This shield will hold!", "Sturdy shields here."),
        (6, true, 2, "Nothing gets past this shield.", "Best shield shop on the street."),
        (7, true, 1, "Armour that fits like a glove!", "Excellent armour."),
        (7, true, 6, "So light and so strong!", "The armour hall is top class."),
        (8, true, 1, "Leather armour, perfect for archers.", "Comfortable leather armour."),
        (8, true, 2, "I can move so freely now!", "Light armour, happy archer."),
        (9, true, 1, "A helmet worthy of a knight!", "Fine helmets."),
        (9, true, 6, "My head has never been safer.", "The helmet works are great."),
        (10, true, 1, "This hood is stylish and tough.", "Lovely hoods."),
        (10, true, 2, "I look like a real ranger!", "The hood tailor knows the trade."),
        (11, true, 1, "A shield as heavy as a door!", "Mighty heavy shields."),
        (11, true, 6, "Monsters will bounce off this!", "Heavy shields, heavy quality."),
        (12, true, 1, "A legendary blade!", "The blade gallery is wonderful."),
        (12, true, 2, "This blade sings when I swing it!", "Worth every coin."),
        (13, false, 4, "The shelf is empty, where are my goods?", "Had to wait for goods on the shelf."),
        (13, false, 5, "Still waiting for my order...", "The shelves were empty."),
        (14, true, 6, "{0} is open! Let's go shopping!", "A new shop opened on the street."),
        (15, false, 5, "Nothing left in storage...", "The shop ran out of goods."),
        (15, false, 4, "The forge can't keep up!", "The storage was empty."),
        (16, false, 5, "The storage is full, no more room!", "The forge had nowhere to put goods."),
        (16, false, 3, "Make room, the goods are piling up!", "The storage overflowed."),
        (17, true, 1, "Registered! Off to the shops.", "Quick registration."),
        (17, true, 2, "That was fast, thank you!", "Friendly registration desk."),
    };

    /// <summary>
    /// Indexed by how many earlier lines share the pool, so a pool can hold at most three remarks;
    /// a fourth would index past the end and make the type's initialisation fail. A pool of two
    /// uses 50 and 30, and a single remark just 50, so the weights of a pool need not add up to
    /// 100. Static initialisers run in textual order, so this array and Lines must stay above All,
    /// which reads both.
    /// </summary>
    private static readonly int[] Weights = { 50, 30, 20 };

    /// <summary>Every remark in pool order; a pool's first remark is the most likely.</summary>
    public static IReadOnlyList<Remark> All { get; } = Lines
        .Select((l, i) => (l, i, nth: Lines.Take(i).Count(o => o.Pool == l.Pool)))
        .Select(x => new Remark(x.l.Pool, x.i + 1, Weights[x.nth], x.l.Good, x.l.Emote, x.l.English, x.l.Review))
        .ToList();
}
