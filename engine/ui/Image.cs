using System.Numerics;
using Engine.Assets;
using Engine.Drawing;

namespace Engine.Ui;

/// <summary>How an image shows less than its whole.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A sector from the top.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite over a rectangle; one with a border is nine-sliced. With no sprite it draws nothing but still takes hits.</summary>
public sealed class Image : Graphic, IPreferredSize
{
    public Image() => TakesHits = true;

    public Image(Sprite? sprite) : this() => Sprite = sprite;

    public Image(string path) : this(Resources.Load<Sprite>(path)) { }

    /// <summary>A plain area of one colour.</summary>
    public Image(Color color) : this(Sprite.White) => Color = color;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The size at which a nine-slice border is drawn.</summary>
    public float BorderScale { get; set; } = 1f;

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value); } = 1f;

    public Vector2 PreferredSize => Sprite?.Size ?? default;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            this.Rect().Size = Sprite.Size;
    }

    protected override void Draw(DrawList list, Rect area, Color color)
    {
        if (Sprite is not { } sprite)
            return;

        if (PreserveAspect)
            area = Rect.Around(area.Center, sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));

        var share = ShownShare();
        var shown = Rect.FromCorners(area.PointAt(share.Min), area.PointAt(share.Max));
        if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise && FillAmount < 1)
            DrawSector(list, sprite, area, color);
        else if (sprite.Border != default && !PreserveAspect)
            list.AddSliced(sprite, shown, Transform.LocalToWorld, color, Material, BorderScale);
        else
            list.Add(sprite, shown, share, Transform.LocalToWorld, color, Material);
    }

    private Rect ShownShare() => Fill switch
    {
        ImageFill.FromLeft => new(0, 0, FillAmount, 1),
        ImageFill.FromRight => new(1 - FillAmount, 0, FillAmount, 1),
        ImageFill.FromBottom => new(0, 0, 1, FillAmount),
        ImageFill.FromTop => new(0, 1 - FillAmount, 1, FillAmount),
        _ => new(0, 0, 1, 1),
    };

    private void DrawSector(DrawList list, Sprite sprite, Rect area, Color color)
    {
        // One triangle an eighth, so that none has to go round a corner.
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
        {
            ReadOnlySpan<Corner> corners = [At(new Vector2(0.5f)), At(OnEdge(turn)), At(OnEdge(MathF.Min(turn + 0.125f, FillAmount)))];
            list.AddPolygon(sprite, corners, Transform.LocalToWorld, Material, area.Width / sprite.Size.X);
        }

        Corner At(Vector2 uv) => new(area.Min + uv * area.Size, uv, color);
    }

    private Vector2 OnEdge(float turn)
    {
        var (x, y) = MathF.SinCos(turn * (Fill == ImageFill.Clockwise ? MathF.Tau : -MathF.Tau));
        return new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))) + new Vector2(0.5f);
    }
}
