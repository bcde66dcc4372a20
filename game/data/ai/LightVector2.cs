namespace App.Data;

/// <summary>A point as the AI file writes it.</summary>
public record struct LightVector2(float x, float y);
