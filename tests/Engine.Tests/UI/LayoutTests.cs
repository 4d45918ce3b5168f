/*
 * Checks the sizes and places that layout groups, grids and size fitters give to their children.
 * Root makes a parent rectangle, Child adds children with layout wishes, and one Host.Step, or
 * LayoutSystem.ForceRebuild, performs the layout. FromTopLeft then turns the result into
 * coordinates that grow downward from the parent's upper-left corner, which is how expected values
 * are written. Child sizes given at creation are mostly throwaway values that the group must
 * replace.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>A group's rectangle of the given size at the canvas centre, with its children laid out by a frame.</summary>
    private static (UIScene ui, RectTransform root) Root(Vector2 size)
    {
        var ui = new UIScene();
        return (ui, UIScene.Node("root", ui.Canvas.Transform, new(360, 640), size));
    }

    /// <summary>
    /// A value of -1 leaves that wish unset. The 10 by 10 start size differs from the expected
    /// results, so a child the group never touched would fail the test.
    /// </summary>
    private static RectTransform Child(RectTransform parent, string name, float preferredWidth = -1, float preferredHeight = -1, float flexibleWidth = -1, float minWidth = -1)
    {
        var rt = UIScene.Node(name, parent, Vector2.Zero, new Vector2(10, 10));
        var e = UIScene.Add<LayoutElement>(rt);
        e.PreferredWidth = preferredWidth;
        e.PreferredHeight = preferredHeight;
        e.FlexibleWidth = flexibleWidth;
        e.MinWidth = minWidth;
        return rt;
    }

    /// <summary>A child's rectangle relative to the parent's upper-left corner: (left, top-down, width, height).</summary>
    private static RectangleF FromTopLeft(RectTransform parent, RectTransform child)
    {
        // Canvas y grows upward and a rectangle's Y is its lower edge, so the distance from the
        // top is the parent's upper edge minus the child's. For a parent from 390 to 890 and a
        // child from 845 to 885 that is 5. Rounding to three decimals removes float noise before
        // the exact comparisons.
        var p = UISpace.CanvasBounds(parent);
        var c = UISpace.CanvasBounds(child);
        return new RectangleF(
            MathF.Round(c.X - p.X, 3), MathF.Round(p.Y + p.Height - (c.Y + c.Height), 3),
            MathF.Round(c.Width, 3), MathF.Round(c.Height, 3));
    }

    [Fact]
    public void A_vertical_group_stacks_children_top_down_inside_the_padding()
    {
        var (ui, root) = Root(new(300, 500));
        var group = UIScene.Add<VerticalLayoutGroup>(root);
        // The order is left, right, top, bottom. The width left for children is 300 - 10 - 20 =
        // 270.
        group.Padding = new RectOffset(10, 20, 5, 0);
        group.Spacing = 8;
        group.ChildForceExpandHeight = false;
        var a = Child(root, "a", preferredHeight: 40);
        // Sits between a and b, so a group that counted it would push b down by its height and an
        // extra gap. Instead b starts at 5 + 40 + 8 = 53.
        var hidden = Child(root, "hidden", preferredHeight: 999);
        hidden.SceneObject.SetActive(false);
        var b = Child(root, "b", preferredHeight: 60);
        Child(root, "ignored", preferredHeight: 999).SceneObject.GetComponent<LayoutElement>()!.IgnoreLayout = true;

        ui.Host.Step();

        Assert.Equal(new RectangleF(10, 5, 270, 40), FromTopLeft(root, a));
        Assert.Equal(new RectangleF(10, 53, 270, 60), FromTopLeft(root, b));
        // Axis 1 is the vertical one.
        Assert.Equal(113f, group.GetPreferredSize(1));   // 5 + 40 + 8 + 60
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 60f, 40f)]
    [InlineData(TextAnchor.LowerRight, 120f, 80f)]
    public void Alignment_places_a_row_that_does_not_fill_the_room(TextAnchor alignment, float left, float top)
    {
        var (ui, root) = Root(new(200, 100));
        var group = UIScene.Add<HorizontalLayoutGroup>(root);
        group.ChildAlignment = alignment;
        // Expansion has to be off, or the children would fill the room and leave nothing to align.
        // The row takes 80 by 20 of 200 by 100, so 120 and 80 are free: centring uses half of
        // each, the lower right all.
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = false;
        var a = Child(root, "a", preferredWidth: 30, preferredHeight: 20);
        var b = Child(root, "b", preferredWidth: 50, preferredHeight: 20);

        ui.Host.Step();

        Assert.Equal(new RectangleF(left, top, 30, 20), FromTopLeft(root, a));
        Assert.Equal(new RectangleF(left + 30, top, 50, 20), FromTopLeft(root, b));
    }

    [Fact]
    public void Spare_room_goes_to_flexible_children_by_their_share()
    {
        var (ui, root) = Root(new(400, 50));
        var group = UIScene.Add<HorizontalLayoutGroup>(root);
        group.ChildForceExpandWidth = false;
        var a = Child(root, "a", preferredWidth: 100, flexibleWidth: 1);
        var b = Child(root, "b", preferredWidth: 60, flexibleWidth: 3);
        var c = Child(root, "c", preferredWidth: 40);

        ui.Host.Step();

        // 200 spare units: a takes a quarter, b three quarters, c none.
        Assert.Equal(new[] { 150f, 210f, 40f }, new[] { a, b, c }.Select(x => FromTopLeft(root, x).Width));
        Assert.Equal(360f, FromTopLeft(root, c).X);
        Assert.Equal(50f, FromTopLeft(root, a).Height);   // force expand across the row
    }

    [Fact]
    public void Short_room_squeezes_children_from_preferred_toward_min()
    {
        var (ui, root) = Root(new(150, 50));
        // The children prefer 200 together, need at least 100 and get 150. That is halfway, so
        // each ends halfway between 50 and 100, at 75.
        UIScene.Add<HorizontalLayoutGroup>(root).ChildForceExpandWidth = false;
        var a = Child(root, "a", preferredWidth: 100, minWidth: 50);
        var b = Child(root, "b", preferredWidth: 100, minWidth: 50);

        ui.Host.Step();

        Assert.Equal(75f, FromTopLeft(root, a).Width);
        Assert.Equal(new RectangleF(75, 0, 75, 50), FromTopLeft(root, b));
    }

    [Fact]
    public void Children_whose_size_is_not_controlled_keep_it_and_are_only_placed()
    {
        var (ui, root) = Root(new(300, 300));
        var group = UIScene.Add<VerticalLayoutGroup>(root);
        // The nodes carry no LayoutElement; their own sizes count. Centring a in 300 gives (300 -
        // 100) / 2 = 100, and b (300 - 50) / 2 = 125.
        group.ChildControlWidth = group.ChildControlHeight = false;
        group.ChildForceExpandHeight = false;
        group.ChildAlignment = TextAnchor.UpperCenter;
        var a = UIScene.Node("a", root, Vector2.Zero, new(100, 30));
        var b = UIScene.Node("b", root, Vector2.Zero, new(50, 20));

        ui.Host.Step();

        Assert.Equal(new RectangleF(100, 0, 100, 30), FromTopLeft(root, a));
        Assert.Equal(new RectangleF(125, 30, 50, 20), FromTopLeft(root, b));
    }

    /// <summary>
    /// Columns start every 40 + 10 = 50 units and rows every 50 + 5 = 55. The last two values are
    /// top and then left, the reverse of the order in the RectangleF they are compared with.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, 4, 110f, 0f)]   // fifth cell: column 0, row 2
    [InlineData(GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, 1, 0f, 50f)]    // second cell: column 1, row 0
    [InlineData(GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, 1, 0f, 0f)]    // mirrored: column 0
    [InlineData(GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical, 1, 55f, 0f)]      // columns fill first: row 1
    public void A_grid_with_two_columns_fills_cells_from_its_start_corner(GridLayoutGroup.Corner corner, GridLayoutGroup.Axis axis, int index, float top, float left)
    {
        var (ui, root) = Root(new(300, 300));
        var grid = UIScene.Add<GridLayoutGroup>(root);
        grid.CellSize = new Vector2(40, 50);
        grid.Spacing = new Vector2(10, 5);
        grid.Constraint = GridLayoutGroup.ConstraintMode.FixedColumnCount;
        grid.ConstraintCount = 2;
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        // Five cells in two columns need three rows. Filling along the vertical axis puts three
        // cells in the first column before the second begins.
        var cells = Enumerable.Range(0, 5).Select(i => UIScene.Node($"c{i}", root, Vector2.Zero, Vector2.One)).ToArray();

        ui.Host.Step();

        Assert.Equal(new RectangleF(left, top, 40, 50), FromTopLeft(root, cells[index]));
        Assert.Equal(160f, grid.GetPreferredSize(1));   // three rows of 50 and two gaps of 5
    }

    [Fact]
    public void A_flexible_grid_uses_as_many_columns_as_fit_and_a_fitter_grows_it_to_its_rows()
    {
        var (ui, root) = Root(new(220, 10));
        var grid = UIScene.Add<GridLayoutGroup>(root);
        grid.CellSize = new Vector2(50, 50);
        grid.Spacing = new Vector2(10, 10);
        // The root starts only 10 high, so its final height must come from the fitter: three rows
        // of 50 and two gaps of 10.
        UIScene.Add<ContentSizeFitter>(root).VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var cells = Enumerable.Range(0, 7).Select(i => UIScene.Node($"c{i}", root, Vector2.Zero, Vector2.One)).ToArray();

        ui.Host.Step();

        Assert.Equal(170f, root.Rect.Height);   // 3 columns fit 220 (4 need 230), so 7 cells take 3 rows
        Assert.Equal(new RectangleF(0, 120, 50, 50), FromTopLeft(root, cells[6]));
    }

    [Fact]
    public void A_size_fitter_sizes_a_list_to_its_wrapped_texts_once_their_widths_are_set()
    {
        // The measuring function is static, so the old one is put back in the finally block for
        // the tests that follow.
        var saved = Text.TextMeasure;
        // 10 units per character, lines 20 high, wrapped by whole characters.
        Text.TextMeasure = (s, size, font, max) =>
        {
            float w = s.Length * 10f;
            int lines = max > 0 ? Math.Max(1, (int)MathF.Ceiling(w / max)) : 1;
            return new Vector2(max > 0 ? MathF.Min(w, max) : w, lines * 20f);
        };
        try
        {
            var (ui, root) = Root(new(100, 10));
            var group = UIScene.Add<VerticalLayoutGroup>(root);
            group.ChildForceExpandHeight = false;
            group.Spacing = 4;
            UIScene.Add<ContentSizeFitter>(root).VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
            var first = UIScene.Add<Text>(UIScene.Node("first", root, Vector2.Zero, new(10, 10)));
            // The tags must not be measured. With them the string has 44 characters, which would
            // wrap to 5 lines and give 100 instead of 60.
            first.Value = "<color=red>" + new string('x', 25) + "</color>";   // 250 units wide: 3 lines at 100
            var second = UIScene.Add<Text>(UIScene.Node("second", root, Vector2.Zero, new(10, 10)));
            second.Value = "short";

            ui.Host.Step();

            Assert.Equal(60f, first.RectTransform.Rect.Height);
            Assert.Equal(84f, root.Rect.Height);   // 60 + 4 + 20
        }
        finally
        {
            Text.TextMeasure = saved;
        }
    }

    [Fact]
    public void Force_rebuild_lays_out_a_subtree_in_the_same_frame()
    {
        var (_, root) = Root(new(100, 100));
        UIScene.Add<VerticalLayoutGroup>(root).ChildForceExpandHeight = false;
        var a = Child(root, "a", preferredHeight: 30);
        var b = Child(root, "b", preferredHeight: 30);

        // Replaces the frame step used in the other tests; the results are read straight
        // afterwards.
        LayoutSystem.ForceRebuild(root);

        Assert.Equal(30f, FromTopLeft(root, b).Y);
        Assert.Equal(100f, FromTopLeft(root, a).Width);
    }

    [Fact]
    public void Nested_groups_lay_out_parents_first_so_inner_rows_see_their_final_size()
    {
        var (ui, root) = Root(new(300, 200));
        var column = UIScene.Add<VerticalLayoutGroup>(root);
        // Stretches the row from its preferred 50 to the full 200, the height both inner children
        // must show. Across, 300 - 20 leaves 280 spare units, so each child gets 10 + 140 = 150.
        // Had the row been laid out before its parent, its children would have worked from its 1
        // by 1 start size.
        column.ChildForceExpandHeight = true;
        var row = UIScene.Node("row", root, Vector2.Zero, Vector2.One);
        UIScene.Add<HorizontalLayoutGroup>(row);
        var left = Child(row, "left", preferredWidth: 10, flexibleWidth: 1);
        var right = Child(row, "right", preferredWidth: 10, flexibleWidth: 1);
        // Created after its children, so the layout cannot rely on creation order.
        UIScene.Add<LayoutElement>(row).PreferredHeight = 50;

        ui.Host.Step();

        Assert.Equal(new RectangleF(0, 0, 150, 200), FromTopLeft(root, left));
        Assert.Equal(new RectangleF(150, 0, 150, 200), FromTopLeft(root, right));
    }
}
