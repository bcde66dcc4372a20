/*
 * Tests small view components by placing each in a minimal scene, changing something and stepping
 * two frames so that they can react. The sprite swapper, presets, keepers, layout row and screen
 * pinning are then judged by the resulting sprite, material or transform. The culling rule is a
 * plain static call and needs no scene.
 */
using App.Vis;
using Engine.Drawing;
using Tests.EngineLayer;

namespace Tests.Vis;

/// <summary>The small components that templates are put together from.</summary>
public sealed class ViewComponentTests : StageTest
{
    /// <summary>
    /// The index is cut towards zero, so -0.5 gives slot 0. Slot 2 exists but holds null, which
    /// hides the sprite. Slot 3 does not exist, so the default slot 1 stays in view.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 1, true)]
    [InlineData(-0.5f, 0, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 1, true)]
    public void A_swapper_drops_the_fraction_hides_on_an_empty_slot_and_ignores_a_missing_one(float index, int slot, bool shown)
    {
        var (swapper, sprite) = (new SpriteSwapper { DefaultSpriteIndex = 1, Sprites = [Sprite.White, Sprite.White, null] }, Picture());
        new SceneObject("Eyes", sprite, swapper).Spawn();

        swapper.SpriteIndex = index;
        Step(2);

        Assert.Equal((slot, shown), (swapper.CurrentIndex, sprite.Enabled));
    }

    [Fact]
    public void A_preset_tints_and_hides_what_lists_it_and_brings_back_what_it_hid()
    {
        SpriteRenderer roof = Picture(), wall = Picture();
        var flag = new SceneObject("Flag", new VisualPreset { EnabledVersions = [new("Damaged", false), new("Normal", true)] });
        var presets = new VisualPresetController();
        // The wall has a preset component with no versions, so it must keep a tint of 0
        // throughout. The roof lists no "Normal" and has to fall back to 0 when that is chosen.
        new SceneObject("Village", presets, flag,
            new SceneObject("Roof", roof, new VisualPreset { ColorVersions = [new("Damaged", new Vector3(-0.5f, 0, 0))] }),
            new SceneObject("Wall", wall, new VisualPreset())).Spawn();

        Assert.Equal((-0.5f, 0, false), Show("Damaged"));
        // The flag was switched off by the preset before, so its component must be reached
        // although its object is inactive.
        Assert.Equal((0, 0, true), Show("Normal"));

        (float, float, bool) Show(string preset)
        {
            presets.SetPreset(preset);
            Step(2);
            return (roof.SharedMaterial!.GetFloat(Material.RMod), wall.SharedMaterial!.GetFloat(Material.RMod), flag.Active);
        }
    }

    [Fact]
    public void Keepers_undo_what_others_do_to_a_sprite()
    {
        var (anchor, sprite) = (SceneObject.Create("Anchor").At(1, 2), Picture());
        var keeper = new PositionKeeper { ParentTransform = anchor.Transform, Offset = Vector3.UnitY };
        new SceneObject("Kept", sprite, keeper, new SortingOrderKeeper(), new ColorForcer()).Spawn();

        (sprite.SortingOrder, sprite.Color) = (500, Color.Red);
        // The anchor moves after the spawn, so the sprite must follow to (4, 2) plus the offset of
        // (0, 1).
        anchor.At(4, 2);
        Step(2);

        Assert.Equal((0, Color.White, new Vector3(4, 3, 0)), (sprite.SortingOrder, sprite.Color, sprite.Transform.Position));
    }

    /// <summary>
    /// Item i of n stands at (i - (n - 1) / 2) * 0.75. Three items reach 0.75 to each side, and the
    /// two that are left close up to 0.375.
    /// </summary>
    [Fact]
    public void A_row_stays_centred_as_its_items_go()
    {
        var row = new SceneObject("Row", new LayoutList { ItemSize = new(0.75f) }, Item(), Item(), Item()).Spawn();
        Step(2);
        Assert.Equal([-0.75f, 0, 0.75f], row.Children.Select(item => item.Transform.Position.X));

        row.Children[0].Destroy();
        Step(2);
        Assert.Equal([-0.375f, 0.375f], row.Children.Select(item => item.Transform.Position.X));

        static SceneObject Item() => new("Item");
    }

    [Fact]
    public void A_pinned_object_keeps_its_place_size_and_mirroring_on_the_screen()
    {
        var camera = new CameraRig(size: 4, Color.White).Root.Spawn().Require<Camera>();
        var pinned = new ScreenPosition { KeepPosition = true, KeepScale = true };
        new SceneObject("Pinned", pinned).Scaled(-1, 1).Spawn();
        // On a screen of 1280 by 720 this is a quarter of the way along both axes, the 0.25
        // checked below.
        pinned.SetPosition(new Vector2(320, 180));

        (camera.Size, camera.Transform.Position) = (8, new Vector3(5, 0, 0));
        Step(2);

        Assert.InRange(Vector2.Distance(new(0.25f), camera.WorldToViewport(pinned.Transform.Position.XY())), 0, 0.001f);
        Assert.Equal(new Vector2(-2, 2), pinned.Transform.LocalScale);
    }

    /// <summary>
    /// What counts is the edge nearest the field. To the left, a right edge at -3 is kept and one
    /// at -5.1 is not; to the right, a left edge 7 units out is kept and one 8 units out is not.
    /// </summary>
    [Theory]
    [InlineData(-7, -5.1f, false)]
    [InlineData(-4, -3, true)]
    [InlineData(17, 20, true)]
    [InlineData(18, 20, false)]
    public void Scenery_is_kept_farther_to_the_right_of_a_field_than_to_its_left(float left, float right, bool kept) =>
        Assert.Equal(kept, SpriteRendererCuller.IsVisible(new Rect(left, 0, right - left, 1), xMin: 0, xMax: 10));

    private static SpriteRenderer Picture() => new(Sprite.White);
}
