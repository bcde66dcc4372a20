/*
 * Describes a beach battlefield as data: the constructor gives the base class its two names and a
 * dust colour, and Paint returns the scenery sorted into layers from Sky to Front. Movement comes
 * from the helpers chained onto a piece, such as Swaying or Turning.
 */
using static App.Scenery.Ambience;

namespace App.Scenery;

/// <summary>A boardwalk through a fair on the beach, with palms and striped tents.</summary>
internal sealed class BeachFair() : Battlefield("Env_03_a", "Beach", dust: Color.Hex(0xf3d896))
{
    /// <summary>
    /// Builds a new flag at each call, so the two slots that take one do not share it.
    /// </summary>
    private SceneObject Flag() => Prop("flag").Swaying(2, 2.2f);

    /// <summary>
    /// In Several the numbers after the name are the height, the scale and then the x positions, of
    /// which the second, fourth and so on are mirrored: the tents stand at -4.9 in full size and at
    /// 15 mirrored at 0.88.
    /// </summary>
    protected override Landscape Paint() => new(Art, Color.Hex(0x2fa6ee), Color.Hex(0xeec880))
    {
        Sky = [Art.Piece("sun", 4.6f, 3.5f), Clouds(Art, 2.5f)],
        Far =
        [
            Art.Piece("boat", -1.6f, 0.8f, 0.6f).Swaying(3, 3).Drifting(0.07f),
            Art.Piece("boat", 6, 0.9f, 0.4f).Swaying(3, 4).Drifting(0.04f),
            Flock(-5, 2.9f, Color.White),
        ],
        Middle = [Flock(3, 2.3f, Color.White)],
        Near = [new SceneObject("BigWheel", Art.Piece("wheel", 0, 1.66f).Turning(36), Art.Piece("stand", 0, 0)).At(2.4f, 0.2f)],
        Ground =
        [
            Art.Several("palm", -0.1f, 1.15f, -16.4f, -10, -7.4f, 7.4f, 12.8f, 19).InTheWind(),
            Art.Several("bunting", -0.2f, 0.95f, -2.4f, 11.6f, -15.4f),
            Art.Several("tent", -0.25f, 1, -4.9f, 15),
            Art.Several("booth", -0.25f, 0.9f, 5.6f, -12.6f),
            Art.Several("parasol", -0.3f, 0.85f, -8.8f, 9.2f),
            Art.Several("sandcastle", -0.35f, 0.7f, 0.4f, 17.2f),
            Slot(-1.2f, -0.3f, 1, Prop("deckchair"), Flag(), Prop("parasol")),
            Slot(3.4f, -0.3f, 1, Prop("deckchair"), Prop("buoy"), Flag()),
            Slot(10.6f, -0.3f, 1, Prop("buoy"), Prop("deckchair"), null),
            Art.Several("parasol", -5.8f, 1.3f, -12, -2, 10),
        ],
        Front = Foreground("grass", "sandcastle"),
    };
}
