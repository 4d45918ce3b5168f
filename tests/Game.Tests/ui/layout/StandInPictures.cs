using Engine;

namespace Game.Tests.ui.layout;

/// <summary>
/// Items of one list drawn with one stand-in: the cells' picture slots show different pictures that still look all
/// but the same (the same figure, only a tint apart), where each item should show its own.
/// </summary>
public static class StandInPictures
{
    public const string Rule = "different items show the same stand-in picture";

    /// <summary>
    /// Pictures this alike in their middle (the share of texels of nearly one colour) are one figure: heroes' faces
    /// that differ in hair, skin and shirt are 59 % alike, one figure on differently tinted cards 67 %.
    /// </summary>
    private const float Alike = 0.65f;

    private const int Grid = 8;

    private const float Same = 0.12f;

    /// <summary>Slots of cells cloned from one, found by their path: at least this many different pictures make a list.</summary>
    private const int Items = 3;

    public static void Check(string picture, IEnumerable<(string Path, Image Slot, RectangleF Rect)> slots, List<LayoutFault> faults)
    {
        foreach (var list in slots.GroupBy(s => s.Path))
        {
            var pictures = list.Where(s => s.Slot.ActiveSprite is not null).DistinctBy(s => s.Slot.ActiveSprite!.Texture).ToList();
            if (pictures.Count < Items) continue;
            float least = 1f;
            for (int i = 0; i < pictures.Count; i++)
            for (int j = i + 1; j < pictures.Count; j++)
                least = Math.Min(least, Likeness(pictures[i].Slot.ActiveSprite!, pictures[j].Slot.ActiveSprite!));
            if (least >= Alike) faults.Add(new LayoutFault(picture, list.Key, Rule, pictures[0].Rect, pictures[1].Rect, $"{least:P0} alike"));
        }
    }

    /// <summary>The share of points in the middle half of two pictures where they show nearly the same colour.</summary>
    public static float Likeness(Sprite a, Sprite b)
    {
        int same = 0;
        for (int i = 0; i < Grid; i++)
        for (int j = 0; j < Grid; j++)
        {
            float u = 0.25f + 0.5f * (i + 0.5f) / Grid, v = 0.25f + 0.5f * (j + 0.5f) / Grid;
            var ca = Backdrop.SpriteTexel(a, u * a.Rect.Width, v * a.Rect.Height);
            var cb = Backdrop.SpriteTexel(b, u * b.Rect.Width, v * b.Rect.Height);
            if (Math.Abs(ca.R - cb.R) < Same && Math.Abs(ca.G - cb.G) < Same && Math.Abs(ca.B - cb.B) < Same && Math.Abs(ca.A - cb.A) < Same) same++;
        }
        return same / (float)(Grid * Grid);
    }
}
