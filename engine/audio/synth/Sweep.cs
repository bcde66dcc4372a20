using System.Globalization;

namespace Engine.Audio;

/// <summary>A positive value that glides through its points by equal ratios, as the ear hears pitch: "900>200>400".</summary>
internal sealed class Sweep(params float[] points)
{
    public static Sweep Parse(string text)
    {
        var points = Array.ConvertAll(text.Split('>'), point => float.Parse(point, CultureInfo.InvariantCulture));
        return points.Min() > 0 ? new(points) : throw new FormatException($"The points of \"{text}\" must be above 0");
    }

    public float At(float progress)
    {
        var place = Maths.Clamp01(progress) * (points.Length - 1);
        var index = (int)place;
        return index == points.Length - 1 ? points[index] : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
