/*
 * Describes a swamp battlefield at dusk. Paint fills the layers from the art file, and calls Totem
 * and Torch anew for each place, so that no two places share an object. The same part can appear
 * in several rows: the toadstools have one at scale 1.25 and one at 0.55.
 */
using static App.Scenery.Ambience;

namespace App.Scenery;

/// <summary>A bog of giant toadstools at sunset, fenced in by the Horde.</summary>
internal sealed class ToadstoolBog() : Battlefield("Env_01_b", "Bog", dust: Color.Hex(0x9a7352))
{
    protected override Landscape Paint() => new(Art, Color.Hex(0x4d3283), Color.Hex(0x3d5c48))
    {
        Sky = [Art.Piece("sun", 0.4f, 1.7f), Clouds(Art, 2.5f)],
        Far = [Flock(-3, 2.8f, Color.Hex(0x4c2a5c))],
        Near = [Art.Several("glowcaps", 0.1f, 0.7f, -10, -2.4f, 2.6f, 9)],
        Ground =
        [
            Art.Several("tower", -0.1f, 1, 6.6f, 15.4f, -17.5f),
            Art.Several("palisade", -0.2f, 0.95f, 4.6f, 8.6f, 13.2f, 17.4f),
            Art.Several("toadstool", -0.2f, 1.25f, -6, -10.4f, -14.6f, 20),
            Art.Several("toadstool", -0.3f, 0.55f, -4.7f, -13.2f, 1.4f),
            Art.Several("glowcaps", -0.3f, 0.9f, -8.2f, -1.6f),
            Art.Several("reeds", -0.3f, 0.85f, -12, -3.2f, 0.2f, 11).InTheWind(3),
            Torch(2.9f),
            Torch(10.2f),
            Slot(-8.6f, -0.3f, 0.9f, Prop("stump"), Prop("cauldron"), null),
            Slot(-0.9f, -0.3f, 0.95f, Prop("stump"), Totem(), Prop("cauldron")),
            Slot(12, -0.25f, 0.95f, Totem(), Prop("cauldron")),
            Art.Several("glowcaps", -5.6f, 1.3f, -12, -2, 10),
        ],
        Front = Foreground("reeds", "log"),
        Weather = [Fireflies(Color.Hex(0xf4ff8a))],
    };

    private SceneObject Totem() => Prop("totem").Swaying(1.5f, 3.1f);

    /// <summary>
    /// The flame is a child of the torch, one unit above its foot, so x is the only thing a caller
    /// chooses. Flickering is applied to the flame and leaves the post still.
    /// </summary>
    private SceneObject Torch(float x) => Art.Piece("torch", x, -0.35f).With(Art.Piece("flame", 0, 1, 0.8f).Flickering());
}
