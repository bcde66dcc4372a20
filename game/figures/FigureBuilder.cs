/*
 * Builds the scene tree of one figure at one star grade. The constructor does all the work in a
 * fixed order: pick the worn pieces, measure them, make the root and the body joint, hang each
 * piece on its joint, then add the points. Joints are made on demand and kept in a dictionary,
 * which AddPoints reads at the end to see whether an arm was built. The finished Figure also lists
 * the holders that are shown or hidden later by health or by customisation slot.
 */
using App.Vis;
using Engine.Animation;
using Engine.Drawing;

namespace App.Figures;

/// <summary>Turns a cut-out drawing into a tree of joints and sprites that faces right, with its feet at the origin.</summary>
public sealed class FigureBuilder
{
    public const string ShadowPath = "Sprites/Battle/figure_shadow";

    /// <summary>
    /// Pieces count up from -24, so the twenty-fifth is at 0, and the shadow lies far below them.
    /// </summary>
    private const int ShadowOrder = -30000, BackmostOrder = -24;
    private const float SwirlSpeed = -70, BarGap = 0.22f;

    private readonly FigureArt art;
    private readonly Figure figure;
    private readonly Dictionary<string, SceneObject> joints = [];

    private FigureBuilder(FigureArt art, int stars)
    {
        this.art = art;
        var worn = art.Pieces.Where(piece => piece.IsWornAt(stars)).ToList();
        // The drawing's y runs down, so the smallest top is the highest point, and ToWorld turns
        // it into a positive height. Each grade must wear a piece on one of these joints, since
        // Min throws on an empty sequence.
        var top = worn.Where(piece => piece.Joint is Joints.Head or Joints.Torso or Joints.Gun).Min(piece => piece.Top);
        var root = new SceneObject(art.Family, new StateAnimator(FigureStates.Of(art)), Shadow());
        figure = new Figure(root) { Size = art.ToWorld(new Vector2(art.Width, top)) };
        // Must come before the first piece: this entry is where the climb through parents in Joint
        // stops.
        root.With(joints[Joints.Body] = new SceneObject(Joints.Body));
        for (var index = 0; index < worn.Count; index++)
            AddPiece(worn[index], BackmostOrder + index);
        AddPoints();
    }

    /// <summary>A new inert body with its animator.</summary>
    public static Figure Build(FigureArt art, int stars) => new FigureBuilder(art, stars).figure;

    /// <summary>A unit that only idles as part of a picture, in its plainest gear.</summary>
    public static SceneObject Bystander(string family, int order)
    {
        var art = FigureArt.Of(family);
        var body = Build(art, art.Stars.Values.First()).Root;
        // Health and slot variants that are switched off are moved too, so they are in place if
        // shown. Adding one order to all keeps the layering, but results below 0 become 0: with
        // order 30 the pieces start at 6 and the shadow lands on 0.
        foreach (var piece in body.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            piece.SortingOrder = Math.Max(order + piece.SortingOrder, 0);
        return new SceneObject(family + "Idling", body);
    }

    private SceneObject Shadow()
    {
        var sprite = Resources.Require<Sprite>(ShadowPath);
        var renderer = new SpriteRenderer { Sprite = sprite, SortingOrder = ShadowOrder };
        return new SceneObject("Shadow", renderer).Scaled(1.15f * art.DrawnScale * art.Width / sprite.Size.X);
    }

    private void AddPiece(FigurePiece piece, int order)
    {
        var picture = new SceneObject($"{piece.Id}-sprite", new SpriteRenderer { Sprite = art.SpriteOf(piece), SortingOrder = order });
        picture.Scaled(art.DrawnScale);
        // Pieces that always show hang straight from the joint. Of the others, a health piece
        // starts visible only if its range includes 100, and one with just a slot starts hidden.
        if (piece is { Health: null, Slot: null })
        {
            Joint(piece.Joint).With(picture);
            return;
        }

        // Effects switch every sprite's object off and on again, so what is hidden is a holder around it.
        var holder = new SceneObject(piece.Id + "-holder", picture) { Active = piece.Health?.Contains(100) ?? false };
        Joint(piece.Joint).With(holder);
        if (piece.Health is { } health)
            figure.Damage.Add((holder, health));
        if (piece.Slot is { } slot)
            figure.Slots[slot] = [.. figure.Slots.GetValueOrDefault(slot, []), holder];
    }

    /// <summary>
    /// Looks in the pieces of all grades, not just the worn ones, so a joint can be placed even
    /// when this grade lacks the piece that defines it. A name that no piece has as its id throws.
    /// </summary>
    private SceneObject Joint(string name)
    {
        if (joints.TryGetValue(name, out var known))
            return known;

        var parent = art.Pieces.First(piece => piece.Id == name).Parent ?? Joints.Body;
        // Pivots are measured from the drawing's origin, but a child is placed relative to its
        // parent. An arm at (10, -60) on a torso at (0, -40) gets the offset (10, -20), which
        // points up once in world units.
        var joint = Placed(Joints.ObjectName(name), art.ToWorld(PivotOf(name) - PivotOf(parent)));
        Joint(parent).With(joint.With(name == Joints.Swirl ? new Spinner { DegreesPerSecond = SwirlSpeed } : null));
        return joints[name] = joint;
    }

    private Vector2 PivotOf(string joint) => art.Pieces.FirstOrDefault(piece => piece.Id == joint)?.Pivot ?? Vector2.Zero;

    private void AddPoints()
    {
        var (size, muzzle) = (figure.Size, art.ToWorld(art.Muzzle));
        // Both directions have length 1 (0.6 and 0.8 are sides of a right triangle), so the end
        // point is one unit from the muzzle either way.
        var aim = art.Strike == Strike.Lob ? new Vector2(0.6f, 0.8f) : Vector2.UnitX;
        AddPoint(figure.Root, Defs.Poi.Pivot, Vector2.Zero);
        AddPoint(figure.Root, Defs.Poi.Center, new Vector2(0, size.Y / 2));
        AddPoint(figure.Root, Defs.Poi.Impact, new Vector2(size.X / 4, size.Y * 0.45f));
        AddPoint(figure.Root, Defs.Poi.Attack, muzzle);
        AddPoint(figure.Root, Defs.Poi.AttackEnd, muzzle + aim);
        AddPoint(figure.Root, Defs.Poi.Bar, new Vector2(0, size.Y + BarGap));
        if (art.Role != FigureRole.Summoner)
            return;

        var hand = joints.ContainsKey(Joints.Arm) ? Joints.Arm : Joints.Body;
        // At rest this is the same spot as the muzzle, but measured from the hand's pivot, so that
        // it follows the arm when a clip turns it.
        AddPoint(joints[hand], "ability", art.ToWorld(art.Muzzle - PivotOf(hand)));
    }

    private void AddPoint(SceneObject parent, string name, Vector2 position)
    {
        figure.Points.Add(Placed(name, position));
        parent.With(figure.Points[^1]);
    }

    private static SceneObject Placed(string name, Vector2 position) => new SceneObject(name).At(position.X, position.Y);
}
