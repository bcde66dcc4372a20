namespace App.User;

/// <summary>A player's avatar.</summary>
public sealed class CustomizationConfig
{
    /// <summary>The summoner's body, which also names its battle visual.</summary>
    public string? BodyId { get; set; }

    public Dictionary<string, int> SpriteOptions { get; set; } = [];

    public string? ProfilePhotoUrl { get; set; }

    public int GetCustomSpriteIndex(string slot) => SpriteOptions.GetValueOrDefault(slot, -1);
}
