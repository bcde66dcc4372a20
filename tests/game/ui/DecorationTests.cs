/*
 * Tries out small components one at a time on objects built by hand: an animation action, a
 * button's sound and grey, an image blend, a shine, a background scaler, a sprite scroller and the
 * reward row. A test spawns or opens its object, lets game time pass with Wait or Step, and reads
 * the resulting state. Events sent on the way are collected in Heard by the base class.
 */
using App.Data;
using App.Ui;
using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;
using Engine.Input;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Actions;
using Lib.Ui.Comp;
using Lib.Ui.Evt;

namespace Tests.Ui;

/// <summary>The small components that templates put on their objects.</summary>
public sealed class DecorationTests : InterfaceTest
{
    /// <summary>
    /// The clip lasts 0.5 seconds. At 0.4 the lamp must be lit and the action alive; by 1.4 one
    /// ActionFinished named "Lit" must have been heard and the action be gone.
    /// </summary>
    [Fact]
    public void An_animation_action_announces_its_end_once_and_goes()
    {
        // The lamp starts inactive, so finding it active later shows that the action switched it
        // on.
        var lamp = new SceneObject("Lamp", new ClipPlayer(new Clip("Glow", 0.5f)).Ref(out var player)) { Active = false }.Spawn();
        var action = new SceneObject("Trigger", new ActionAnim { Name = "Lit", Type = Types.Click, Param = "A", Animation = player })
            .Spawn().Require<ActionAnim>();

        new Event(Types.Click, "A").Send();
        Game.Wait(0.4f);
        Assert.True(lamp.Active && action.IsAlive());

        Game.Wait(1);
        Assert.Single(Heard, new Event(Types.ActionFinished, "Lit"));
        Assert.False(action.IsAlive());
    }

    /// <summary>
    /// The sound is bound to the name BtnOld, so renaming the button has to carry the binding along
    /// or the click would be silent.
    /// </summary>
    [Fact]
    public void A_buttons_sound_follows_its_new_name_and_its_grey_comes_off_again()
    {
        Define("Box", () =>
        [
            Kit.Button("BtnOld", "STR_OK", Theme.Confirm).Silent()
                .With(new ActionSound { Type = Types.Click, Param = "BtnOld", ClipName = "Gacha" }),
        ]);
        var button = Game.Open("Box").Find("BtnOld").Require<CButton>();
        // Colours are taken before the grey is put on, as the standard for its removal. The
        // mixer's event records each clip that starts, so a second sound on the click would fail
        // too.
        var (colors, played) = (Colors(), new List<AudioClip>());
        Game.Stage.Host.Mixer.Started += played.Add;

        button.SetName("BtnNew");
        Game.Click("BtnNew");
        Assert.Equal("Gacha", Assert.Single(played).Name);

        button.SetGrayscale(1, darken: true);
        // Darkening must bring the green channel of all the button's graphics to 120 of 255, about
        // 0.47.
        Assert.All(Colors(), color => Assert.Equal(120 / 255f, color.G));
        button.SetGrayscale(0, darken: false);
        Assert.Equal(colors, Colors());

        List<Color> Colors() => button.GetAllInChildren<Graphic>().ConvertAll(graphic => graphic.Color);
    }

    /// <summary>
    /// A quarter of the way through a one-second blend, night stands near 0.25 and day near 0.75;
    /// the tolerance allows for whole frames.
    /// </summary>
    [Fact]
    public void A_blend_fades_one_group_in_as_the_other_goes_and_the_last_request_wins()
    {
        Image day = new(), night = new();
        var blend = new SceneObject("Sky", new SceneObject("Day", day), new SceneObject("Night", night), new ImageBlend
        {
            Duration = 1,
            GroupPair = (new("Day", [day.Owner]), new("Night", [night.Owner])),
        }).Spawn().Require<ImageBlend>();

        blend.SetGroup("Night", active: true, useAnim: true);
        Game.Wait(0.25f);
        Assert.Equal(0.25, night.Color.A, tolerance: 0.05);
        Assert.Equal(0.75, day.Color.A, tolerance: 0.05);

        // Reversing without animation interrupts the fade. The further second would expose an old
        // fade that was still running and overwrote the new state.
        blend.SetGroup("Night", active: false, useAnim: false);
        Game.Wait(1);
        Assert.Equal((1f, 0f), (day.Color.A, night.Color.A));
    }

    /// <summary>
    /// One round lasts three seconds, a sweep of 1 and a rest of 2. The waits add up: at 0.5 the
    /// shine is halfway, at 2.5 it rests at 1, and at 3.5 it is halfway through the second sweep.
    /// </summary>
    [Fact]
    public void A_shine_sweeps_rests_and_sweeps_again()
    {
        var image = new SceneObject("Gem", new Image(), new ShineShaderEffect { Duration = 1, Pause = 2 }).Spawn().Require<Image>();

        Assert.Equal(0.5, LocationAfter(0.5f), tolerance: 0.1);
        Assert.Equal(1, LocationAfter(2));
        Assert.Equal(0.5, LocationAfter(1), tolerance: 0.1);

        float LocationAfter(float seconds)
        {
            Game.Wait(seconds);
            return image.Material!.GetFloat(Material.ShineLocation);
        }
    }

    /// <summary>
    /// The larger of the two ratios to a 1280 by 720 screen scales both sides: 960 by 720 grows by
    /// 4/3 because of its width, 1280 by 360 by 2 because of its height.
    /// </summary>
    [Theory]
    [InlineData(960, 720, 1280, 960)]
    [InlineData(1280, 360, 2560, 720)]
    public void A_background_grows_to_cover_the_screen(float width, float height, float coverWidth, float coverHeight)
    {
        var size = Kit.Box("Picture", width, height, new BackgroundScaler()).Spawn().Rect().Size;

        Assert.Equal(new Vector2(coverWidth, coverHeight), Vector2.Round(size));
    }

    /// <summary>
    /// The camera shows 7.2 units over 720 pixels, so dragging 400 pixels left moves the row by 4
    /// units. The 60 pixels of height are ignored, because scrolling is on in X alone.
    /// </summary>
    [Fact]
    public void A_row_of_sprites_follows_the_pointer_glides_on_and_stops_at_its_border()
    {
        var row = new ScrollObject { Spacing = 0.5f };
        var scroller = new ScrollComponent { ScrollInX = true, Inertia = true, InertiaDuration = 1, InertiaSpeed = 1 };
        scroller.DecelerationRate = 0.9f;
        (scroller.ScrollObject, scroller.TestSpriteRes) = (row, new SceneObject("Item", new SpriteRenderer(Icons.Gold)));
        new SceneObject("Camera", new Camera { Size = 3.6f }) { Tag = Camera.MainTag }.Spawn();
        new SceneObject("Strip", new BoxCollider { Size = new(6, 2) }, scroller, new SceneObject("Row", new BoxCollider(), row)).Spawn();
        Game.Step().Press(new(800, 360)).MoveTo(new(400, 300)).Step();
        Assert.Equal(new Vector2(-4, 0), Vector2.Round(row.Transform.Position.XY()));

        // After the release the row must glide at least one more unit, to -5 or beyond, but not
        // farther than its own width.
        Game.Release().Wait(1);
        Assert.InRange(row.Transform.Position.X, -row.ObjectSize.Size.X, -5);

        // A position far outside is pulled back until the row's left edge lies at -3, the left
        // border of the strip, which is 6 wide.
        scroller.ClampPosition(new(100, 100));
        Assert.Equal(-3, row.Transform.Position.X + row.ObjectSize.Offset.X - row.ObjectSize.Size.X / 2, tolerance: 0.001);
    }

    /// <summary>
    /// Hard currency comes first as "5-10", then soft as plain "70" because the maximum names none,
    /// then the item as "2-3". The experience of 9 does not appear in the row.
    /// </summary>
    [Fact]
    public void A_reward_shows_its_currencies_before_its_items_and_ranges_where_there_is_a_maximum()
    {
        Define("Loot", () => [Kit.Row().Named("Rewards")]);
        var row = Game.Open("Loot").Find("Rewards");
        var reward = new Reward { Soft = 70, Hard = 5, Experience = 9, Items = { ["Paper"] = 2 } };

        RewardHelper.CreateReward(reward, icon => icon.CentreUnder(row), Manager.Context, new() { Hard = 10, Items = { ["Paper"] = 3 } });

        Assert.Equal("5-10 70 2-3", Game.Step().TextOf("Rewards"));
    }
}
