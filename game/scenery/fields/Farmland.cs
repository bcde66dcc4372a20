/*
 * Describes a farmland battlefield: the constructor passes its names and dust colour to the base
 * class, and Paint fills the layers with pieces at fixed places. Windmill is public and static,
 * and gets its art as an argument, so it can also be used outside this field.
 */
using static App.Scenery.Ambience;

namespace App.Scenery;

/// <summary>Sunny fields below the mountains, with a windmill, a barn and haystacks.</summary>
internal sealed class Farmland() : Battlefield("Env_01_a", "Vale", dust: Color.Hex(0xe2bd80))
{
    /// <summary>
    /// The art must hold the parts "mill" and "sails". The sails get no scale of their own but take
    /// the mill's as its child: at scale 0.8 their pivot is 1.72 × 0.8, about 1.38, above the foot.
    /// </summary>
    public static SceneObject Windmill(SceneryArt art, float x, float y, float scale) =>
        art.Piece("mill", x, y, scale).With(art.Piece("sails", 0, 1.72f).Turning(14));

    /// <summary>
    /// A method and not a shared object, because two slots each need their own banner.
    /// </summary>
    private SceneObject Banner() => Prop("banner").Swaying(2, 2.6f);

    protected override Landscape Paint() => new(Art, Color.Hex(0x4aa3ea), Color.Hex(0x55a53f))
    {
        Sky = [Art.Piece("sun", -3.2f, 3.5f), Clouds(Art, 2.7f)],
        Far = [Flock(-6, 3, Color.Hex(0x4a6a9c))],
        Middle = [Art.Piece("castle", 5, 1.05f, 0.85f)],
        Near = [Windmill(Art, -4.2f, 0.1f, 1), Windmill(Art, 11, 0.1f, 0.8f), Art.Several("barn", 0.1f, 1, 2.2f, -12)],
        Ground =
        [
            Art.Several("tree", -0.1f, 1.15f, -15.5f, -8.4f, 7.4f, 14.2f, 19).InTheWind(0.8f),
            Art.Several("fence", -0.2f, 0.9f, -12.6f, -2.6f, 4.6f, 11.6f),
            Art.Several("haystack", -0.25f, 0.95f, -10.4f, -6.4f, 9.4f, 16.4f),
            Art.Several("turnips", -0.3f, 0.85f, 0.6f, -18),
            Art.Piece("scarecrow", 0.9f, -0.15f, 0.85f).Swaying(2, 4),
            Art.Several("sunflowers", -0.3f, 0.85f, -14, -4.4f, 6, 13).InTheWind(2.5f),
            Art.Several("turnips", -5.4f, 1.4f, -13, -3, 9),
            Slot(-3.6f, -0.3f, 1, Prop("haycart"), Prop("barrels"), Prop("haystack")),
            Slot(3.2f, -0.3f, 1, Banner(), Prop("barrels"), null),
            Slot(10.4f, -0.3f, 0.85f, Prop("haycart"), Banner(), Prop("scarecrow")),
        ],
        Front = Foreground("bush", "rock"),
        Weather = [Petals()],
    };
}
