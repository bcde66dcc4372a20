namespace App.Ui;

/// <summary>The sprite paths of the interface's surfaces. All but the last group are nine-sliced and take any size.</summary>
public static class Skin
{
    /// <summary>Parchment in a wooden frame.</summary>
    public const string Window = Folder + "window";

    public const string Wood = Folder + "wood";
    public const string Parchment = Folder + "parchment";

    /// <summary>A sunken area on parchment.</summary>
    public const string Inset = Folder + "inset";

    /// <summary>A raised card on parchment, such as a list row.</summary>
    public const string Row = Folder + "row";

    public const string Dark = Folder + "dark";
    public const string Pill = Folder + "pill";
    public const string Ribbon = Folder + "ribbon";
    public const string BlueRibbon = Folder + "ribbon_blue";

    /// <summary>A hollow gold frame, 10 pixels wide, to lay over a portrait.</summary>
    public const string Card = Folder + "card";

    public const string EmptySlot = Folder + "slot";

    /// <summary>A bright outline around what is chosen.</summary>
    public const string Selection = Folder + "selection";

    /// <summary>A white rounded rectangle and a white square, to be tinted.</summary>
    public const string Plate = Folder + "plate", White = Folder + "white";

    /// <summary>An outlined plate, to be tinted.</summary>
    public const string Plaque = Folder + "plaque";

    public const string Divider = Folder + "divider";
    public const string TabOn = Folder + "tab_on", TabOff = Folder + "tab_off";
    public const string Bar = Folder + "bar";
    public const string GreenFill = Folder + "fill_green", BlueFill = Folder + "fill_blue", GoldFill = Folder + "fill_gold";
    public const string RedFill = Folder + "fill_red", PurpleFill = Folder + "fill_purple";
    public const string Badge = Folder + "badge";
    public const string Input = Folder + "input";
    public const string Tooltip = Folder + "tooltip";
    public const string ScrollTrack = Folder + "scroll_track", ScrollThumb = Folder + "scroll_thumb";

    /// <summary>A plank wall that fills the screen.</summary>
    public const string Backdrop = Folder + "backdrop";

    /// <summary>White shapes, to be tinted.</summary>
    public const string Glow = Folder + "glow", Rays = Folder + "rays", Sparkle = Folder + "sparkle", Disc = Folder + "disc";

    public const string SwitchOn = Folder + "switch_on", SwitchOff = Folder + "switch_off";
    public const string Wheel = Folder + "wheel";

    internal const string Folder = "Sprites/Ui/";
}
