/*
 * Maps a figure's family, strike, weapon, gait and scale to clip names, which Clips loads from the
 * battle sound folder. FigurePrototypes calls the four public methods while it describes a figure.
 * An empty list means that the figure has no sound for that moment.
 */
using App.Figures;
using Engine.Audio;

namespace App.Vis;

/// <summary>Which sounds a family makes, going by how it fights and what it is made of.</summary>
internal static class FigureSounds
{
    /// <summary>
    /// The limits are used differently: at exactly 1.35 a swing is already heavy, but Death asks
    /// for more than 1.35 and so gives the plain "death".
    /// </summary>
    private const float LargeScale = 1.35f, SmallScale = 1.15f;

    /// <summary>
    /// The Drummer's family overrides its strike. The guarded Swing case has to stand before the
    /// plain one, which would otherwise take the large figures too.
    /// </summary>
    public static List<AudioClip> Attack(FigureArt art) => Clips(art.Family == "Drummer" ? "drum" : art.Strike switch
    {
        Strike.None => null,
        Strike.Swing when art.Scale >= LargeScale => "swing_heavy",
        Strike.Swing => "swing",
        Strike.Thrust => "swing_light",
        Strike.Throw => "throw",
        Strike.Bow => "bow",
        Strike.Blow => "dart",
        Strike.Lob => "cannon",
        Strike.Salvo => "rocket",
        Strike.Shoot => art.Weapon == PrototypeDefs.WeaponType.Misc ? "zap" : "gun",
        _ => "magic_bolt",
    });

    /// <summary>Of its blow, or of its shot.</summary>
    public static List<AudioClip> Impact(FigureArt art) => art.Weapon switch
    {
        PrototypeDefs.WeaponType.Cutting => Clips("hit_cut", "hit_metal"),
        PrototypeDefs.WeaponType.Blunt => art.Scale >= LargeScale ? Clips("hit_heavy", "hit_blunt") : Clips("hit_blunt", "hit_wood"),
        PrototypeDefs.WeaponType.Explosion => Clips("explosion"),
        PrototypeDefs.WeaponType.Small => Clips(art.Strike is Strike.Bow or Strike.Blow ? "hit_arrow" : "hit_small"),
        _ => Clips("hit_magic"),
    };

    /// <summary>
    /// The first match wins, so role, gait and family go before size: a Captain of scale 1.5 gets
    /// "death_bones", not "death_giant".
    /// </summary>
    public static List<AudioClip> Death(FigureArt art) => Clips(art switch
    {
        { Role: FigureRole.Summoner } => "death_giant",
        { Gait: Gait.Planted } => "death_wood",
        { Gait: Gait.Machine } or { Family: "Clockwork" or "Rocketeer" } => "death_robot",
        { Family: "Deckhand" or "Lookout" or "Captain" } => "death_bones",
        { Family: "Angela" or "Archer" or "Frostweaver" or "Glaive" or "Herbalist" } => "death_high",
        { Scale: > LargeScale } => "death_giant",
        { Scale: <= SmallScale } => "death_small",
        _ => "death",
    });

    public static List<AudioClip> Summon(FigureArt art) => Clips(art is { Role: FigureRole.Unit, Gait: Gait.Planted } ? "build" : null);

    /// <summary>
    /// Null names are dropped, which lets the choices above answer null for silence; each remaining
    /// name must be a loadable clip.
    /// </summary>
    private static List<AudioClip> Clips(params string?[]? names) =>
        [.. (names ?? []).OfType<string>().Select(name => Resources.Require<AudioClip>("Sounds/battle/" + name))];
}
