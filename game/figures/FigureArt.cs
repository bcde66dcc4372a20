using System.Xml.Linq;
using App.Vis;
using Engine.Drawing;

namespace App.Figures;

/// <summary>How a figure stands and gets about.</summary>
public enum Gait { Walker, Rider, Machine, Floater, Planted }

/// <summary>How a figure attacks.</summary>
public enum Strike { None, Swing, Thrust, Throw, Cast, Shoot, Bow, Blow, Lob, Salvo }

/// <summary>A unit fights in the lane, a summoner stands at its end, and an extra is only ever shown by an effect.</summary>
public enum FigureRole { Unit, Summoner, Extra }

/// <summary>A family's cut-out drawing: its pieces and how they move. Lengths are the file's, y down.</summary>
public sealed class FigureArt
{
    private const string Folder = "Sprites/Figures";
    private const string PortraitPrefix = "portrait";

    private readonly string path;

    private FigureArt(string path, XElement root)
    {
        this.path = path;
        Family = Path.GetFileName(path);
        Role = root.Choice<FigureRole>("data-role");
        Gait = root.Choice<Gait>("data-gait");
        Strike = root.Choice<Strike>("data-strike");
        Weapon = root.Choice<PrototypeDefs.WeaponType>("data-weapon");
        Projectile = root.Text("data-projectile");
        Stars = root.Span("data-stars") ?? new(1, 1);
        Scale = root.Numbers("data-scale")[0];
        Width = root.Numbers("data-width")[0];
        Muzzle = root.Point("data-muzzle");
        Pieces = [.. root.Elements().Where(IsPiece).Select(FigurePiece.Read)];
    }

    public static IReadOnlyList<FigureArt> All => field ??=
        [.. ContentFolder.Packaged.PathsUnder(Folder).Select(path => new FigureArt(path, ArtAttributes.Load(path)))];

    public string Family { get; }

    /// <summary>The id that the database knows the family by: for a unit that can evolve, the id of its first grade.</summary>
    public string PrototypeId => Role == FigureRole.Unit && Family is not ("Builder" or "Placeholder") ? Family + "1" : Family;

    /// <summary>The player's own summoner, the only figure with parts to choose.</summary>
    public bool IsHero => Pieces.Any(piece => piece.Slot is not null);

    public FigureRole Role { get; }

    public Gait Gait { get; }

    public Strike Strike { get; }

    public PrototypeDefs.WeaponType Weapon { get; }

    /// <summary>The name of what a ranged unit shoots.</summary>
    public string? Projectile { get; }

    public WholeRange Stars { get; }

    /// <summary>How much larger than drawn the figure stands on the field.</summary>
    public float Scale { get; }

    /// <summary>All figures are drawn a little larger than life, so that they read with the whole field in view.</summary>
    public float DrawnScale => 1.12f * Scale;

    /// <summary>Of the ground it covers.</summary>
    public float Width { get; }

    /// <summary>Where blows land, shots start and a summoner's spells gather.</summary>
    public Vector2 Muzzle { get; }

    /// <summary>Back to front, for all star grades.</summary>
    public IReadOnlyList<FigurePiece> Pieces { get; }

    public static FigureArt Of(string family) =>
        All.FirstOrDefault(art => art.Family == family) ?? throw new KeyNotFoundException($"There is no figure '{family}'.");

    /// <summary>A square crop of the head and shoulders, on a clear background.</summary>
    public Sprite Portrait(int stars) => Resources.Require<Sprite>($"{path}#{PortraitPrefix}{stars}");

    public Sprite SpriteOf(FigurePiece piece) => Resources.Require<Sprite>($"{path}#{piece.Id}");

    public float ToWorld(float length) => length * DrawnScale / Sprite.PixelsPerUnit;

    /// <summary>A point or an offset of the drawing in world units, y up.</summary>
    public Vector2 ToWorld(Vector2 drawn) => new(ToWorld(drawn.X), -ToWorld(drawn.Y));

    private static bool IsPiece(XElement element) =>
        ArtFile.PartName(element)?.StartsWith(PortraitPrefix, StringComparison.Ordinal) == false;
}
