/*
 * Describes an underground battlefield as layers of scenery, with neither Sky nor Far set. Paint
 * mixes single parts of the art file with small assemblies from the private methods, which build a
 * new object for each place. The embers in Weather are particles, tuned in the callback given to
 * Specks.
 */
using Engine.Drawing;
using static App.Scenery.Ambience;

namespace App.Scenery;

/// <summary>A foundry deep in the mountain, all lava, gears and crystals.</summary>
internal sealed class CavernFoundry() : Battlefield("Env_02_b", "Foundry", dust: Color.Hex(0x8a7890))
{
    protected override Landscape Paint() => new(Art, Color.Hex(0x1e1430), Color.Hex(0x2e2440))
    {
        Middle = [Smoke(-6.6f, 2.1f, Soot), Smoke(-0.75f, 1.8f, Soot), Smoke(4.2f, 2.1f, Soot)],
        Near =
        [
            Gears(-4.4f),
            Gears(8.6f),
            Gears(-13),
            Art.Several("ladle", 2.1f, 1, 1.8f, -9, 12.4f).InTheWind(0.5f),
        ],
        Ground =
        [
            Furnace(5.6f),
            Furnace(-11.4f),
            Furnace(15),
            Art.Several("crystals", -0.25f, 1, -6.8f, 9.4f, -17, 18.4f),
            Art.Several("amethyst", -0.3f, 0.8f, -1.4f, -14.2f, 12),
            Art.Several("anvil", -0.35f, 0.8f, 3.4f, -9.2f),
            Slot(-4.2f, -0.3f, 1.05f, Prop("orecart"), Prop("ingots"), Brazier()),
            Slot(1.2f, -0.3f, 1.05f, Brazier(), Prop("ingots"), null),
            Slot(7.8f, -0.3f, 1.05f, Prop("orecart"), Brazier(), Prop("ingots")),
            Art.Several("amethyst", -5.8f, 1.2f, -12, -1, 11),
        ],
        Front = Foreground("rock", "crystals"),
        Weather =
        [
            Specks("mote", 1, 8, embers =>
            {
                (embers.Rate, embers.Spread, embers.Speed, embers.Size) = (22, 50, (0.4f, 1.1f), (0.08f, 0.2f));
                embers.StartColors = [Color.Hex(0xffd75a), Color.Hex(0xff8a3c)];
            }),
        ],
    };

    private static Color Soot => Color.Hex(0x3a2040, 0.6f);

    /// <summary>
    /// The sorting order is set on the fire's renderer alone; the brazier keeps the one it got from
    /// Prop.
    /// </summary>
    private SceneObject Brazier() =>
        Prop("brazier").With(Art.Piece("fire", 0, 0.68f, 0.8f).Set<SpriteRenderer>(fire => fire.SortingOrder = 1).Flickering());

    /// <summary>
    /// The smoke hangs on the furnace, so its height counts from the furnace's foot and it follows
    /// whatever x is passed.
    /// </summary>
    private SceneObject Furnace(float x) => Art.Piece("furnace", x, -0.2f, 0.95f).With(Smoke(0, 3.2f, Color.Hex(0xb89aa8, 0.5f)));

    /// <summary>
    /// The opposite signs turn the two wheels against each other, as meshed gears do. Their offsets
    /// are local to the group: Gears(-4.4f) puts the cog at -4.4 + 1.55 = -2.85.
    /// </summary>
    private SceneObject Gears(float x) => new SceneObject("Gears",
        Art.Piece("gear", 0, 0.75f).Turning(21),
        Art.Piece("cog", 1.55f, 0.55f).Turning(-15)).At(x, 0);
}
