/*
 * Names the sprites that Pieces.Picture and the particle emitters load, each a full resource path
 * joined at compile time from a folder prefix and a name. They have to stay const, since
 * Pieces.Stream matches Streak and Arrow in a pattern, which takes only constants.
 */
namespace App.Effects;

/// <summary>The drawings of effects. Shapes are white, to be tinted; props have their own colours.</summary>
internal static class Art
{
    public const string Bang = Shapes + "Bang", Bubble = Shapes + "Bubble", Chevron = Shapes + "Chevron", Circle = Shapes + "Circle",
        Column = Shapes + "Column", Dome = Shapes + "Dome", Flower = Shapes + "Flower", Glow = Shapes + "Glow", Leaf = Shapes + "Leaf",
        Plus = Shapes + "Plus", Puff = Shapes + "Puff", Rays = Shapes + "Rays", Ring = Shapes + "Ring", Rock = Shapes + "Rock",
        Slash = Shapes + "Slash", Snowflake = Shapes + "Snowflake", Sparkle = Shapes + "Sparkle", Spiral = Shapes + "Spiral",
        Star = Shapes + "Star", Streak = Shapes + "Streak", Zap = Shapes + "Zap";

    /// <summary>
    /// Given without a colour, these go through Picture's fallback to Hue.White and so keep their
    /// own colours.
    /// </summary>
    public const string Anger = Props + "Anger", Banner = Props + "Banner", BossGround = Props + "BossGround",
        BossPlate = Props + "BossPlate", BossSky = Props + "BossSky", FirePillar = Props + "FirePillar", Flame = Props + "Flame",
        Gust = Props + "Gust", Hand = Props + "Hand", Ice = Props + "Ice", Lightning = Props + "Lightning", Meteor = Props + "Meteor",
        Shield = Props + "Shield", Skull = Props + "Skull", Snail = Props + "Snail", Wings = Props + "Wings";

    /// <summary>
    /// Pieces.Stream turns this one along its flight, as it does Streak.
    /// </summary>
    public const string Arrow = "Sprites/Projectiles/Arrow";

    /// <summary>
    /// The closing slash matters, because names are appended directly: Shapes + "Bang" gives
    /// "Sprites/Effects/Shapes/Bang".
    /// </summary>
    private const string Shapes = "Sprites/Effects/Shapes/", Props = "Sprites/Effects/Props/";
}
