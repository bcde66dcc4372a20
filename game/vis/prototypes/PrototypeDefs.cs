/*
 * Names the kinds, factions and weapons that prototypes refer to, and lists two of the enums as
 * text.
 */
namespace App.Vis;

/// <summary>The words that prototypes are described with.</summary>
public static class PrototypeDefs
{
    public enum PrototypeType { UNIT, SKILL, CONSUMABLE }

    public enum Faction { Horde, Dwarves, Elfs, Villagers, Robutt }

    public enum WeaponType { Misc, Cutting, Blunt, Explosion, Small }

    public enum SpecialUnit { Portal1, Wall1, Mine1 }

    /// <summary>
    /// Enum.GetNames orders by value, which here is the order of declaration.
    /// </summary>
    public static string[] FactionList() => Enum.GetNames<Faction>();

    public static string[] WeaponTypeList() => Enum.GetNames<WeaponType>();
}
