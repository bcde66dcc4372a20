namespace Engine.Drawing;

/// <summary>The bands of one camera's draw order, back to front. Within a band the sorting order decides.</summary>
public static class SortingLayers
{
    public const int Default = 0;
    public const int Ui = 1;
    public const int Ui2 = 2;
    public const int UiFront = 3;

    private static readonly string[] Names = ["Default", "UI", "UI2", "UI_fg"];

    /// <summary>An unknown name gives <see cref="Default"/>.</summary>
    public static int ByName(string? name) => Math.Max(Array.IndexOf(Names, name), Default);

    public static string NameOf(int id) => Names[id >= 0 && id < Names.Length ? id : Default];
}
