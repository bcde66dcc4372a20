using Lib.Core;
using Lib.Vis;

namespace App.Vis;

// Where the body stands, and the named points on it.
public partial class Visual
{
    private const float StatusIconSize = 0.75f;

    public List<Transform> Pois = [];
    public List<PoiVec2> PoisVec = [];
    public BBoxDef BoxDef;

    private Vector2 pivotPos;
    private Transform? pivotTransform;
    private Path? path;

    /// <summary>Of its feet, along the field.</summary>
    [RunTime]
    public float Position
    {
        get => pivotPos.X;
        set
        {
            pivotPos = new Vector2(value, ModifyPositionY(value));
            Transform.Position = (pivotPos - PivotOffset).WithZ(Transform.Position.Z);
        }
    }

    /// <summary>Of its feet, across the lane.</summary>
    [RunTime]
    public float PositionY
    {
        get => pivotPos.Y;
        set
        {
            pivotPos.Y = value;
            Transform.Position = Transform.Position with { Y = value - PivotOffset.Y };
        }
    }

    public Transform Center => Poi(Defs.Poi.Center) ?? Poi(Defs.Poi.Pivot) ?? Transform;

    /// <summary>Its width is negative while the body is mirrored.</summary>
    public BBox Box => new(Center.Position.XY(), new Vector2(BoxDef.Width, BoxDef.Height) * Transform.LocalScale);

    private Vector2 PivotOffset => ((pivotTransform ??= Poi(Defs.Poi.Pivot) ?? Transform).Position - Transform.Position).XY();

    /// <summary>The point's variant for the prototype's preset, or else the plain one.</summary>
    public Transform? Poi(string? name) => (PresetName(name) is { } preset ? PointNamed(preset) : null) ?? PointNamed(name);

    public PoiVec2? PoiVec(string? name) =>
        (PresetName(name) is { } preset ? PoisVec.Find(pair => pair.PoiTo.Owner.Name == preset) : null)
        ?? PoisVec.Find(pair => pair.PoiFrom.Owner.Name == name);

    /// <summary>The pairs "name[0]", "name[1]" and so on; failing those, the one attack pair.</summary>
    public List<PoiVec2>? PoiVecList(string name) =>
        NumberedPairs(PresetName(name)) ?? NumberedPairs(name) ?? (PoiVec(Defs.Poi.Attack) is { } single ? [single] : null);

    public Vector3 RandomBoxPosition() => (Box.Center + Box.Size * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f)).WithZ();

    /// <summary>Makes the body's height follow a spline as it moves.</summary>
    public void SetPath(Spline spline, float pathLength, float offsetY) => path = new Path(spline, pathLength, offsetY);

    public virtual float ModifyPositionY(float pivotX) => path is null ? pivotPos.Y : path.Spline.SampleAt(pivotX) + path.OffsetY;

    private string? PresetName(string? name) => Prototype is { VisualPreset: [_, ..] preset } ? $"{name}_{preset}" : null;

    private Transform? PointNamed(string? name) => Pois.Find(point => point.Owner.Name == name);

    private List<PoiVec2>? NumberedPairs(string? name)
    {
        List<PoiVec2> pairs = [.. PoisVec.Where(pair => name is not null && pair.PoiFrom.Owner.Name.Contains(name + "["))];
        return pairs.Count == 0 ? null : [.. pairs.OrderBy(pair => pair.PoiFrom.Owner.Name.GetIndexInBracket())];
    }

    private void AddRunTimePoints()
    {
        AddPointAboveCenter(Defs.Poi.TopCenter, 0.5f);
        AddPointAboveCenter(Defs.Poi.StatusIcon, 0.6f).Add(new LayoutList { ItemSize = new Vector3(StatusIconSize, StatusIconSize, 0) });
        AddPointAboveCenter(Defs.Poi.SfxVisual, 0.6f);
    }

    private SceneObject AddPointAboveCenter(string name, float shareOfHeight)
    {
        var keeper = new PositionKeeper { ParentTransform = Center, Offset = new Vector3(0, BoxDef.Height * shareOfHeight, 0) };
        var point = new SceneObject(name, keeper).Spawn(Owner);
        keeper.Follow();
        Pois.Add(point.Transform);
        return point;
    }

    /// <summary>The body's size in its own units.</summary>
    public readonly record struct BBoxDef(float Width, float Height);

    public readonly record struct BBox(Vector2 Center, Vector2 Size)
    {
        public float Area => Size.X * Size.Y;
    }

    /// <summary>A point with a direction.</summary>
    public sealed record PoiVec2(Transform PoiFrom, Transform PoiTo)
    {
        public Vector3 Direction => PoiTo.Position - PoiFrom.Position;
    }

    private sealed record Path(Spline Spline, float PathLength, float OffsetY);
}
