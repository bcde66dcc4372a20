using Engine.Drawing;

namespace App.Figures;

/// <summary>The drawing of something shot or thrown, pointing right.</summary>
/// <param name="Flight">"arc", "straight", or "beam" for a drawing with the parts "ray" and "end".</param>
/// <param name="Spin">Degrees a second, clockwise.</param>
public sealed record ProjectileArt(string Name, string? Flight, float Spin)
{
    private const string Folder = "Sprites/Projectiles/";
    private const float Scale = 1.25f;

    public static ProjectileArt Of(string name)
    {
        var root = ArtAttributes.Load(Folder + name);
        return new ProjectileArt(name, root.Text("data-flight"), root.Numbers("data-spin").FirstOrDefault());
    }

    public Sprite Part(string id) => Resources.Require<Sprite>($"{Folder}{Name}#{id}");

    /// <summary>An inert tree whose one child is the picture, so that the top object is free to turn along the flight.</summary>
    public SceneObject Build() => new(Name,
        new SceneObject("Piece",
            new SpriteRenderer { Sprite = Resources.Require<Sprite>(Folder + Name) },
            Spin == 0 ? null : new Spinner { DegreesPerSecond = -Spin }).Scaled(Scale));
}
