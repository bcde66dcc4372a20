namespace App.WorldMap;

/// <summary>Marks scenery that is always loaded.</summary>
public sealed class NoSpriteStreamer : Component;
