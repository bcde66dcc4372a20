/*
 * Describes a snowy battlefield, with pines in several rows of different scale and height and a
 * snowfall as its weather. Paint places the pieces by layer, and takes the banners and the pithead
 * from the two methods below it.
 */
using static App.Scenery.Ambience;

namespace App.Scenery;

/// <summary>A pass among snowy pines, where the dwarves dig.</summary>
internal sealed class SnowyPass() : Battlefield("Env_02_a", "Pass", dust: Color.Hex(0xffffff))
{
    /// <summary>
    /// Every second x of a row is mirrored at 0.88 of the scale: in the last row of pines, those at
    /// -14 and 3 have scale 1.2, those at -4 and 12 about 1.06.
    /// </summary>
    protected override Landscape Paint() => new(Art, Color.Hex(0x4f7fd0), Color.Hex(0xcfdef7))
    {
        Sky = [Art.Piece("sun", 3.4f, 3.7f), Clouds(Art, 2.9f)],
        Near = [Headframe(-2.6f), Headframe(10.6f)],
        Ground =
        [
            Art.Several("mine", -0.2f, 1, 4.6f, -13.4f, 16.6f),
            Art.Several("pine", -0.15f, 1.3f, -17, -10.2f, -6.8f, 7.4f, 11.4f, 19.6f),
            Art.Several("pine", -0.3f, 0.85f, -15.8f, -5.7f, 8.4f, 12.6f),
            Art.Several("cart", -0.35f, 0.8f, 2.4f, -11.4f, 14.2f),
            Art.Piece("snowman", -3.9f, -0.35f, 0.8f),
            Art.Several("ice", -0.3f, 0.7f, -8.4f, -0.4f, 9.8f),
            Slot(-5.4f, -0.3f, 1, Prop("crates"), Prop("cairn"), Prop("snowman")),
            Slot(1, -0.3f, 0.9f, Banner(), Prop("crates"), null),
            Slot(12.8f, -0.3f, 1, Prop("cairn"), Banner(), Prop("crates")),
            Art.Several("pine", -6.2f, 1.2f, -14, -4, 3, 12),
        ],
        Front = Foreground("rock", "ice"),
        Weather =
        [
            Specks("flake", 3, 14, snow =>
                (snow.Rate, snow.Direction, snow.Spread, snow.Speed, snow.Size) = (80, -105, 25, (0.7f, 1.4f), (0.05f, 0.13f))),
        ],
    };

    private SceneObject Banner() => Prop("banner").Swaying(1.5f, 2.4f);

    /// <summary>
    /// Only the wheel turns. It is a child of the frame and shares its scale of 0.9, so it sits 1.8
    /// × 0.9 = 1.62 above the frame's foot.
    /// </summary>
    private SceneObject Headframe(float x) => Art.Piece("headframe", x, 0.15f, 0.9f).With(Art.Piece("wheel", 0, 1.8f).Turning(6));
}
