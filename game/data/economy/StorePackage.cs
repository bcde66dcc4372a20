namespace App.Data;

/// <summary>A package of gems in the store.</summary>
public sealed class StorePackage
{
    public int GemAmount { get; init; }

    public int BonusGems { get; init; }

    public string ID { get; init; } = "";

    public string Type { get; init; } = "";

    public string IconName { get; init; } = "";

    public string Name { get; init; } = "";
}
