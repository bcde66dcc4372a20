namespace App.Vis;

/// <summary>Decides which scenery can ever come into view on a field.</summary>
public static class SpriteRendererCuller
{
    /// <summary>How far, in lengths of the field, parallax can bring scenery in from beyond either end.</summary>
    private const float LeftReach = 0.5f, RightReach = 0.75f;

    public static bool IsVisible(Rect bounds, float xMin, float xMax) =>
        bounds.XMax >= xMin - LeftReach * (xMax - xMin) && bounds.XMin <= xMax + RightReach * (xMax - xMin);
}
