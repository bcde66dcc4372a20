using App.Data;
using App.Vis;
using Engine.Drawing;

namespace App.Ui;

/// <summary>The colours and frames of rarities, and the glow of the summoning orbs.</summary>
public static class UiHelper
{
    public static readonly Color TierEvolveGreen = Color.FromBytes(25, 146, 1);
    public static readonly Color TierEvolveRed = Color.FromBytes(144, 23, 28);

    private static readonly string[] Rarities = ["Common", "Uncommon", "Rare", "Epic", "Legendary"];

    private static readonly Color[] RarityColors =
    [
        Color.FromBytes(215, 215, 215),
        Color.FromBytes(121, 219, 77),
        Color.FromBytes(77, 101, 219),
        Color.FromBytes(181, 77, 219),
        Color.FromBytes(255, 208, 46),
    ];

    /// <summary>0 to 4; an unknown name counts as common.</summary>
    public static int RarityIndex(string? rarity) => Math.Max(0, Array.IndexOf(Rarities, rarity));

    public static Color GetRarityColor(string? rarity) => RarityColors[RarityIndex(rarity)];

    /// <summary>For a rarity counted from 1 to 5.</summary>
    public static Color GetRarityColor(int rarity) => RarityColors[rarity - 1];

    /// <summary>The frame behind an item's icon.</summary>
    public static Sprite? GetItemBG(string? rarity) => Resources.Load<Sprite>($"Sprites/ItemsBG/item_bg{RarityIndex(rarity)}");

    public static Sprite? GetPerkIcon(PerkDefinition perk) =>
        Resources.Load<Sprite>(Paths.PerkIconsPath + perk.Id) ?? PrototypeUtils.GetPlaceholderIcon();

    public static AdditiveData GetGachaGlowAdditiveColor(string? storeItemId) => storeItemId switch
    {
        "Clouded_Summoning_Orb" => new(Color.FromBytes(96, 89, 95), new(0.499f, -1, -0.015f)),
        "Infused_Summoning_Orb" or "Infused_Summoning_Orb5" or "Infused_Summoning_Orb10" => new(Color.Black, new(0.377f, 0, 0.624f)),
        "Glowing_Summoning_Orb" => new(Color.FromBytes(36, 76, 94), new(0.64f, 0.452f, 0.574f)),
        "Ancient_Summoning_Orb_Two" => new(Color.FromBytes(186, 82, 42), new(0.632f, 0.149f, -1)),
        "Ancient_Summoning_Orb_Three" => new(Color.FromBytes(77, 74, 30), new(0, 0.55f, 0)),
        "Ancient_Summoning_Orb_Four" => new(Color.FromBytes(112, 8, 41), new(0.093f, -0.026f, 0.015f)),
        "Ancient_Summoning_Orb_Five" => new(Color.FromBytes(92, 91, 124), new(0, 0, 0.811f)),
        _ => default,
    };

    /// <summary>A glow's tint, and the colour added to it, whose parts may be negative.</summary>
    public readonly record struct AdditiveData(Color Tint, Color AdditiveColor);
}
