namespace Engine.Scene;

/// <summary>The object layers, by which cameras choose what they see.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;
    public const int Ui2 = 2;
    public const int UiTop = 3;
    public const int UiFront = 4;
    public const int Ren2Tex = 5;

    private static readonly string[] Names =
        ["Default", "UI", "UI2", "UI_Top", "UI_fg", "Ren2Tex", "Bg0", "Bg1", "Bg2", "Bg3", "Bg4", "Bg5", "Fg0", "Fg1"];

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int ByName(string name) => Array.IndexOf(Names, name);

    public static int Mask(params IEnumerable<int> layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);
}
