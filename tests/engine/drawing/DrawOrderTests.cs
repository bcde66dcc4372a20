/*
 * Builds small scenes on a bare stage and checks what the draw system makes of them: the order of
 * quads, batching by material, camera conversions and visibility notices. Show creates a named
 * sprite, and that name is what the order test reads back from each quad. A frame is built when
 * Frame is read, so changes made just before are in it, while visibility notices come from
 * stepping the stage.
 */
using Engine.Drawing;
using Engine.Platform;

namespace Tests.Drawing;

public sealed class DrawOrderTests : IDisposable
{
    private readonly Stage stage = new(new Host());

    private static DrawList Frame => DrawSystem.Current.BuildFrame();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Draws_by_camera_then_sorting_layer_then_order_then_age()
    {
        new SceneObject("Front", new Camera { Depth = 1, CullingMask = Layers.Mask(Layers.Ui) }).Spawn();
        new SceneObject("Back", new Camera { CullingMask = Layers.Mask(Layers.Default) }).Spawn();
        // The lowest possible order still comes last, because the camera of greater depth draws
        // after the other whatever the order.
        Show("front camera", int.MinValue).Owner.Layer = Layers.Ui;
        // The sorting layer outranks the order, so -30000 here is drawn after int.MaxValue in the
        // default layer.
        Show("front band", -30000).SortingLayerName = "UI";
        Show("highest", int.MaxValue);
        var older = Show("older", 5);
        Show("younger", 5);
        Show("lowest", -30001);
        Show("no camera", 0).Owner.Layer = Layers.Ui2;
        Show("out of view", 0).Owner.At(20, 0);
        Show("disabled", 0).Enabled = false;
        // Switching the object off and on must not make it younger: it still comes before the
        // other one of order 5.
        older.Owner.Active = false;
        older.Owner.Active = true;

        Assert.Equal(
            ["lowest", "older", "younger", "highest", "front band", "front camera"],
            Frame.Quads.ToArray().Select(quad => quad.Picture.ToString()));
    }

    [Fact]
    public void Camera_conversions_follow_a_move_made_in_the_same_frame()
    {
        var camera = new SceneObject("Camera").Spawn().Add(new Camera { Size = 2 });
        camera.Owner.At(10, 1).Rotated(90);

        // The quarter turn points the camera's up towards negative x. A point 2 units that way is
        // at the half-height of 2, hence the top middle of a 1280 by 720 screen; the bottom middle
        // lies at x 12.
        Assert.Equal(0, Vector2.Distance(new(640, 720), camera.WorldToScreen(new(8, 1))), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(12, 1), camera.ViewportToWorld(new(0.5f, 0))), 0.001f);
    }

    [Fact]
    public void Writing_to_an_own_material_leaves_the_shared_one_and_its_batch_alone()
    {
        new SceneObject("Camera", new Camera()).Spawn();
        var shared = new Material(MaterialKind.Whiten);
        SpriteRenderer[] three = [Show("a", 0), Show("b", 1), Show("c", 2)];
        Array.ForEach(three, renderer => renderer.SharedMaterial = shared);

        // Reading Material gives this renderer a material of its own, so the later write to the
        // shared one reaches just the first two, which stay in one batch.
        three[2].Material.SetFloat("_EffectAmount", 1f);
        shared.SetFloat("_EffectAmount", 0.5f);

        Assert.Equal([(2, 0.5f), (1, 1f)], Frame.Batches.ToArray().Select(batch => (batch.Count, batch.Shading.White)));
    }

    [Fact]
    public void Visibility_is_announced_once_for_each_change_even_with_no_window()
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var body = Show("body", 0);
        var notices = body.Owner.Add<Watcher>().Notices;
        Assert.False(body.IsVisible);

        // Each change flips the visibility once, the empty one standing for the first appearance.
        // Two steps follow each, so a notice that was repeated in a later frame would show up in
        // the list.
        foreach (var change in new Action[]
        {
            () => { },
            () => camera.Owner.At(50, 0),
            () => body.Owner.At(56, 0),
            () => camera.CullingMask = Layers.Mask(Layers.Ui),
            () => body.Owner.Layer = Layers.Ui,
            () => body.Owner.Active = false,
        })
        {
            change();
            stage.Step();
            stage.Step();
        }

        Assert.Equal([true, false, true, false, true, false], notices);
    }

    private static SpriteRenderer Show(string name, int order) =>
        SceneObject.Create(name).Add(new SpriteRenderer(new Sprite(new Texture(8, 8, Color.White), name), order));

    private sealed class Watcher : Component, IVisibilityListener
    {
        public List<bool> Notices { get; } = [];

        public void OnBecameVisible() => Notices.Add(true);

        public void OnBecameInvisible() => Notices.Add(false);
    }
}
