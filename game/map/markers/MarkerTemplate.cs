/*
 * Assembles the object tree of one mission marker and wires its parts into MissionController and
 * MissionView. Build makes the two components first and then the children, whose Link and Ref
 * calls fill the fields that those components later use without a null check. The helpers share
 * one scheme of sorting orders, in which a piece is placed by its offset from Order.
 */
using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Engine.Input;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>Builds a mission's marker. Its origin is the middle of the plate, on the road.</summary>
internal static class MarkerTemplate
{
    private const string Art = "Sprites/Map/Marker/";

    /// <summary>Above all scenery.</summary>
    private const int Order = 2000;

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly Clip Flutter = new Clip(nameof(Flutter), 2.4f, loop: true).Rotate("", (0, -2), (1.2f, 2), (2.4f, -2));

    public static SceneObject Build()
    {
        var marker = new MissionController();
        var view = new MissionView
        {
            LockedColor = Color.Hex(0xa7a3b5),
            UnlockedColor = Color.Hex(0xffc933),
            FinishedColor = Color.Hex(0x58b7ff),
            BossColor = Color.Hex(0xf0483e),
            BossScale = 1.25f,
        };
        // Filled before the tree is built, since the tree takes both emitters out of this list.
        // ShowParticles later plays or stops them together.
        view.Particles = [Sparks(), Smoke()];

        // Tents and light rays start hidden and come up when the mission is selected or its camp
        // is built.
        return new SceneObject("Mission", marker, view, new StateAnimator(MarkerClips.Camp),
            new BoxCollider { Size = new Vector2(1.2f, 1.3f), Offset = new Vector2(0, 0.1f) },
            new SceneObject("LightRaysContainer",
                Light("Glow", Skin.Glow, 0.9f),
                Light("LightRays", Skin.Rays, 0.75f).Spinning(16).Scaled(0.6f))
                .At(0, 0.1f).Hidden().Ref(out view.LightRays),
            Piece("Tents", Art + "tents", 2).At(-0.34f, 0.22f).Hidden().Ref(out view.Tents),
            Piece("Banner", Art + "banner", 3).At(0.4f, 0.1f).Playing(Flutter).Link(out view.NormalIcon),
            Piece("banner_boss", Art + "banner_boss", 3).At(-0.3f, 0.16f).Scaled(-1, 1).Playing(Flutter).Link(out view.BossIcon),
            Piece("Base", Art + "base", 4),
            Piece("Icon", Art + "plate", 5).Link(out view.Icon),
            new SceneObject("Number", new WorldText { FontSize = 30, SortingOrder = Order + 6 }).At(0, 0.06f).Link(out view.NumberTm),
            new SceneObject("MapLockContainer", new StateAnimator(MarkerClips.Lock), Piece("Lock", Icons.Lock, 8).Scaled(0.6f))
                .At(-0.36f, -0.14f).Link(out view.LockAnimator),
            new SceneObject("Stars", Star(-0.3f, 0.06f, -14), Star(0, 0, 0), Star(0.3f, 0.06f, 14), new StarController())
                .At(0, -0.38f).Link(out marker.StarController),
            new SceneObject("Particles", view.Particles[0]),
            new SceneObject("Particles2", view.Particles[1]).At(-0.95f, 0.4f),
            new SceneObject("FriendPhotoUpPivot").At(0, 1.5f),
            new SceneObject("FriendPhotoDownPivot").At(0, 0.7f),
            Photos().Link(out marker.FriendPhoto));
    }

    /// <summary>
    /// Turns a small offset into a sorting order: the tents' 2 becomes 2002, which puts them behind
    /// the base at 2004 and the plate at 2005.
    /// </summary>
    private static SceneObject Piece(string name, string sprite, int order) => new(name, new SpriteRenderer(sprite, Order + order));

    private static SceneObject Light(string name, string sprite, float alpha) =>
        new(name, new SpriteRenderer(sprite, Order) { Color = Theme.Cream.WithAlpha(alpha) });

    /// <summary>
    /// Off has to come before On, because StarController takes child 0 as the unlit picture and
    /// child 1 as the lit one. They can share offset 7, as Light shows just one of them at a time.
    /// </summary>
    private static SceneObject Star(float x, float y, float tilt) =>
        new SceneObject("Star", Piece("Off", Art + "star_empty", 7), Piece("On", Icons.Star, 7)).At(x, y).Rotated(tilt).Scaled(0.52f);

    /// <summary>
    /// Doesn't start with the object; MissionView.ShowParticles starts it when the camp goes up.
    /// </summary>
    private static ParticleEmitter Sparks() => new(Skin.Sparkle)
    {
        PlayOnEnable = false,
        SortingOrder = Order + 9,
        Color = Theme.Gold,
        Rate = 5,
        Area = new Vector2(1.3f, 0.4f),
        Speed = (0.4f, 0.8f),
        Size = (0.12f, 0.24f),
        Lifetime = 1.4f,
        SizeOverLife = [0, 1, 1, 0],
    };

    private static ParticleEmitter Smoke() => MapProps.Smoke(Order + 1, size: 0.16f, playing: false);

    private static SceneObject Photos()
    {
        var photo = new FriendPhoto { FrameMinSortingOrder = Order + 40, FoldAnimTime = 0.2f, FoldoutDuration = 3, FramesStackGap = 0.04f };
        return new SceneObject("FriendPhoto", photo, new BoxCollider { Size = new Vector2(0.6f), Priority = 1 },
            new SceneObject("Grid", new Grid { Width = 1.9f, Height = 1.9f, Rows = 3, Col = 3 })
                .Set<Grid>(grid => grid.Create()).Link(out photo.Grid),
            Piece("CenterImage", Art + "photo_frame", 0).With(Piece("Photo", Icons.Friends, 0).Scaled(0.38f)).Ref(out photo.CenterImage));
    }
}
