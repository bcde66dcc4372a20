/*
 * Holds the shared tints that templates hand to the pieces, so that one change here recolours the
 * effects using it. They are made by calls when the class is first used, not at compile time, so
 * they cannot be default arguments; Pieces.Picture takes null instead.
 */
namespace App.Effects;

/// <summary>The colours of effects, by what they stand for.</summary>
internal static class Hue
{
    /// <summary>
    /// The neutral tint, and Picture's fallback when no colour is given.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Spark = Color.Hex(0xfff1a0);
    public static readonly Color Gold = Color.Hex(0xffd23a);
    public static readonly Color Fire = Color.Hex(0xff8a2e);
    public static readonly Color Rage = Color.Hex(0xff4a3d);
    public static readonly Color Life = Color.Hex(0x6cf26a);
    public static readonly Color Venom = Color.Hex(0xb4e02c);
    public static readonly Color Wind = Color.Hex(0x8af5dc);
    public static readonly Color Frost = Color.Hex(0xa8e6ff);
    public static readonly Color Mana = Color.Hex(0x4cc2ff);
    public static readonly Color Curse = Color.Hex(0xa855f0);
    public static readonly Color Charm = Color.Hex(0xff7ad0);
    public static readonly Color Dust = Color.Hex(0xd8b88a);
    public static readonly Color Smoke = Color.Hex(0x5c5462);
    public static readonly Color Night = Color.Hex(0x140c26);
}
