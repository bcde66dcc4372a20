/*
 * Checks the visual helpers: sorting orders, component copies, layers, name lookup, splines,
 * grids, overlap and blur. The sorting tests build small trees with Sprites, change them through
 * Utils and read the result with Orders, which also sees hidden renderers. The other tests build
 * their own objects and compare them with figures worked out by hand.
 */
using Engine.Drawing;
using Lib.Vis;

namespace Tests.Library;

public class VisualLibraryTests : LibTest
{
    [Theory]
    [InlineData("above", 0, 2, 8, 10)]
    [InlineData("above", -4, 2, 8, 14)]
    [InlineData("above, ignoring negatives", -4, 2, 4, 10)]
    [InlineData("behind", 0, 5, -3, 2)]
    [InlineData("behind", 2, 5, 1, 4)]
    public void A_tree_moves_relative_to_another_but_not_to_an_empty_one(string how, int lowest, int highest, int newLowest, int newHighest)
    {
        Action<SceneObject, SceneObject, Utils.OrderFilter?> move = how switch
        {
            "above" => Utils.SetSortingOrderOffsetAbove,
            "behind" => Utils.SetSortingOrderOffsetBehind,
            _ => Utils.SetSortingOrderOffsetAboveIgnoreNegative,
        };
        var target = Sprites(lowest, highest);

        // The hidden 99 must not count, or the target would land at 100 and up. The empty tree on
        // the next line has no orders to move against and leaves the target alone.
        move(Sprites(3, 7).With(Sprites(99).Hidden()), target, null);
        move(Sprites(), target, null);

        Assert.Equal([newLowest, newHighest], Orders(target));
    }

    [Fact]
    public void A_copied_component_takes_what_was_authored_and_stays_on_its_own_object()
    {
        var (source, target) = (SceneObject.Create("Source").Add<Lib.Ui.Comp.CanvasGraphicRaycaster>(), SceneObject.Create("Target"));
        source.SetPriority(7);

        var copy = Utils.CopyComponent(source, target);

        Assert.Equal((7, target), (copy.Priority, copy.Owner));
        // A second copy onto the same object reuses the component already there.
        Assert.Same(copy, Utils.CopyComponent(source, target));
    }

    [Fact]
    public void An_offset_passes_over_filtered_and_overridden_renderers()
    {
        var tree = Sprites(0, 1).With(Sprites(2).Hidden(), Sprites(3, 4).With(new Overrider()));

        Utils.SetSortingOrderOffset(10, tree, new() { UseBottomFilter = true });
        // The bottom filter holds back order 0, the hidden 2 is moved like the visible 1, and 3
        // and 4 stay because their object has an overrider.
        Assert.Equal([0, 11, 12, 3, 4], Orders(tree));

        Utils.ApplyAllSortingOverriders(tree, position => (int)(position * 100));
        // Get answers 1 on its first call, which gives an offset of 100. Both renderers move by
        // that same 100, so the overrider is asked once for its object and not once per renderer.
        Assert.Equal([0, 11, 12, 103, 104], Orders(tree));
    }

    [Fact]
    public void Layers_reach_inactive_objects_only_through_the_layer_setters_and_survive_a_rendering()
    {
        var tree = Sprites().With(Sprites().Hidden()).Spawn();
        Layers.SetLayer(tree, Layers.Ui);
        Utils.SetLayer(tree, "UI2");
        Utils.SetLayer(tree, "no such layer");

        Utils.RenderToTexture(tree, SceneObject.Create("Camera").Add<Camera>());

        // Layers.SetLayer reached the hidden child, Utils.SetLayer only the active root, and the
        // unknown name changed nothing. Rendering must put the layers back and leave no extra
        // camera behind.
        Assert.Equal([Layers.Ui2, Layers.Ui], tree.Tree(includeInactive: true).Select(member => member.Layer));
        Assert.Single(Camera.All);
    }

    [Fact]
    public void A_parent_name_binds_only_direct_children()
    {
        SceneObject direct = new("A"), deep = new("A");
        var root = new SceneObject("Q", direct, new SceneObject("other", deep.Hidden()));

        Assert.Equal(
            [direct, direct, deep, null],
            [root.FindDeep("A"), root.FindDeep("A", "Q"), root.FindDeep("A", "P"), root.FindDeep("Q")]);
    }

    [Fact]
    public void The_height_table_follows_the_path_to_its_very_end()
    {
        var spline = SceneObject.Create("Path")
            .Add(new Spline { Points = [new(0, 0, 0), new(1, 0, 0), new(2, 1, 0), new(3, 2, 0), new(4, 4, 0)] });

        spline.MakeSamples(0.0625f);

        // The curve runs from the second point to the last but one; the outer two only shape it.
        // Values of t past 1 stay at the end.
        Assert.Equal([new(1, 0, 0), new(2, 1, 0), new(3, 2, 0)], new[] { spline.Point(0), spline.Point(0.5f), spline.Point(1.5f) });
        // The bound lies a little above 1 so that rounding in the repeated addition cannot drop
        // the last sample.
        for (var t = 0f; t < 1.01f; t += 0.04f)
            Assert.Equal(spline.Point(t).Y, spline.SampleAt(spline.Point(t).X), tolerance: 0.02f);
        Assert.Equal((0f, 2f), (spline.SampleAt(-50), spline.SampleAt(50)));
    }

    [Fact]
    public void A_grid_replaces_its_cells_and_fills_its_area_from_the_top_left()
    {
        var grid = new SceneObject("Grid", new SceneObject("0"), new SceneObject("old")).Spawn()
            .Add(new Grid { Width = 6, Height = 2, Rows = 2, Col = 3 });

        grid.Create();

        Assert.Equal(6, grid.GetCellCount());
        // Each cell is 6/3 = 2 wide and 2/2 = 1 high, with the grid centred on its origin. The
        // first centre is therefore at -3 + 1 = -2 and 1 - 0.5 = 0.5.
        Assert.Equal(new(-2, 0.5f, 0), grid.GetCell(0)!.Transform.Position);
        Assert.Equal(new(2, -0.5f, 0), grid.GetCell(2, 1)!.Transform.Position);
    }

    [Theory]
    [InlineData(2f, 0f, true)]
    [InlineData(2.01f, 0f, false)]
    [InlineData(0f, -2.01f, false)]
    public void Touching_rectangles_overlap(float x, float y, bool overlap) =>
        Assert.Equal(overlap, Utils.IsOverlap(default, new(2, 2), new(x, y), new(2, 2)));

    [Fact]
    public void A_blur_counts_the_pixel_itself_twice_and_is_opaque()
    {
        var image = new Texture(4, 1);
        image.SetPixel(2, 0, Color.Red);

        var blurred = Utils.FastBlur(image, radius: 2, iterations: 1, 4, 1);

        // Radius 2 reaches one pixel to either side. Pixel 2 counts itself twice among four
        // samples, 2/4 or 128; pixel 3 has itself twice and pixel 2 once, 1/3 or 85.
        Assert.Equal([0, 85, 128, 85], Enumerable.Range(0, 4).Select(x => (int)MathF.Round(blurred.GetPixel(x, 0).R * 255)));
        Assert.Equal(Color.Black, blurred.GetPixel(0, 0));
    }

    private static SceneObject Sprites(params int[] orders) =>
        new("Sprites", orders.Select(order => new SpriteRenderer(Sprite.White, order)));

    private static IEnumerable<int> Orders(SceneObject tree) =>
        tree.GetAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.SortingOrder);

    private sealed class Overrider : Component, IPathPositionOverrider
    {
        private int draws;

        public float Get() => ++draws;
    }
}
