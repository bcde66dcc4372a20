using Engine.Drawing;

namespace App.Ui;

/// <summary>The interface's colours, text looks and button colours.</summary>
public static class Theme
{
    public const string ClickSound = "ButtonClick";
    public const string RevealSound = "ChestItemReveal";
    public const string OpenSound = "WindowOpen";
    public const string CloseSound = "WindowClose";

    /// <summary>The space between neighbours in a row, a column or a grid.</summary>
    public const float Gap = 12;

    public static readonly Color Ink = Color.Hex(0x2b1a24);
    public static readonly Color Brown = Color.Hex(0x5d3722);
    public static readonly Color Faded = Color.Hex(0x7a5636);
    public static readonly Color Cream = Color.Hex(0xfff6dc);
    public static readonly Color Gold = Color.Hex(0xffe372);

    /// <summary>For outlined numbers: a gain, and a loss or a price that is too high.</summary>
    public static readonly Color Good = Color.Hex(0x9be04a), Bad = Color.Hex(0xff7b6b);

    public static readonly ButtonLook Confirm = new("green");
    public static readonly ButtonLook Danger = new("red");
    public static readonly ButtonLook Neutral = new("gold");
    public static readonly ButtonLook Info = new("blue");
    public static readonly ButtonLook Quiet = new("slate");

    public static readonly TextLook Title = new(Font.ExtraBold, 32, Color.White, Outlined: true);
    public static readonly TextLook Heading = new(Font.ExtraBold, 24, Gold, Outlined: true);
    public static readonly TextLook Number = new(Font.ExtraBold, 22, Color.White, Outlined: true);

    /// <summary>Running text on parchment.</summary>
    public static readonly TextLook Body = new(Font.SemiBold, 22, Brown);

    public static readonly TextLook Strong = Body with { Font = Font.ExtraBold };
    public static readonly TextLook Small = Body with { Size = 18 };

    /// <summary>Running text on wood or on a dark panel.</summary>
    public static readonly TextLook Light = Body with { Size = 20, Color = Cream };
}

/// <summary>How a text is set. Vary one with <c>Theme.Number with { Size = 40 }</c>.</summary>
public readonly record struct TextLook(Font Font, int Size, Color Color, bool Outlined = false);

/// <summary>The colour of a button, in its oblong and its round shape.</summary>
public readonly record struct ButtonLook(string Colour)
{
    public string Oblong => $"{Skin.Folder}button_{Colour}";

    public string Round => $"{Skin.Folder}round_{Colour}";
}
