/*
 * Describes a night battlefield of wrecks, whose layers Paint fills with pieces at fixed places.
 * The lighthouse is the one assembly with a clip of its own: its beam loops Sweep, while
 * everything else moves through shared helpers.
 */
using Engine.Animation;
using static App.Scenery.Ambience;

namespace App.Scenery;

/// <summary>Wrecks in the moonlight and the rain, below a lighthouse.</summary>
internal sealed class ShipGraveyard() : Battlefield("Env_03_b", "Wrecks", dust: Color.Hex(0x9cb8cc))
{
    /// <summary>
    /// The beam's width goes from -1 to 1 and back in 9 seconds, passing through zero on the way,
    /// so it seems to swing round to the other side. The last key equals the first, so the loop
    /// does not jump.
    /// </summary>
    private static readonly Clip Sweep = new Clip("Sweep", 9, loop: true).ScaleX("", (0, -1), (4.5f, 1), (9, -1));

    /// <summary>
    /// Only answers the base class; Paint adds no rain itself.
    /// </summary>
    protected override bool Rains => true;

    private SceneObject Mast() => Prop("mast").Swaying(1, 4.4f);

    protected override Landscape Paint() => new(Art, Color.Hex(0x10163a), Color.Hex(0x2e446a))
    {
        Sky = [Art.Piece("moon", -2.8f, 3), Clouds(Art, 2.5f)],
        Middle = [Art.Piece("lighthouse", 1.6f, 0.4f).With(Art.Piece("beam", 0, 2.52f).Looping(Sweep), Air.Piece("light", 0, 2.52f, 0.6f))],
        Near = [Art.Several("galleon", 0.25f, 1.05f, 6, -8.6f, 14.4f).InTheWind(0.7f)],
        Ground =
        [
            Art.Several("ribs", -0.2f, 1, -5, 10.6f, -15.4f, 18.4f),
            Art.Several("anchor", -0.3f, 0.8f, -1.2f, 13.4f, -11),
            Art.Several("lantern", -0.3f, 0.9f, -7.4f, 3.6f, -13, 8.2f, 16),
            Art.Several("chest", -0.35f, 0.8f, 4.8f, -9.4f),
            Slot(-3, -0.3f, 1, Prop("barrels"), Prop("crate"), Mast()),
            Slot(6.4f, -0.25f, 0.9f, Mast(), Prop("barrels"), null),
            Slot(12, -0.3f, 1, Prop("crate"), Prop("barrels"), Prop("chest")),
            Art.Several("ribs", -6, 1.3f, -12, -1, 11),
        ],
        Front = Foreground("rock", "chest"),
        Weather = [Fireflies(Color.Hex(0x7dffd8, 0.8f))],
    };
}
