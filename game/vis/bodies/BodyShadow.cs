using App.Battle;
using App.Figures;
using Engine.Drawing;
using Lib.Vis;

namespace App.Vis;

/// <summary>Shrinks a body's shadow as its torso rises from the ground.</summary>
internal sealed class BodyShadow(SceneObject owner, Transform? torso)
{
    private const float Shrink = 0.15f, LeastHeight = 0.001f;

    private readonly Vector2 originalScale = owner.Transform.LocalScale;
    private readonly float restHeight = HeightOf(torso, owner);

    public SceneObject Owner => owner;

    public static BodyShadow? Of(Visual visual) =>
        visual.CommonReset.Sprites.FirstOrDefault(sprite => sprite.Owner.Name.Contains("Shadow")) is { } shadow
            ? new BodyShadow(shadow.Owner, visual.Owner.FindDeep("Unit-Torso")?.Transform)
            : null;

    /// <summary>Rims the shadow in its side's colour, since the same unit may fight for both.</summary>
    public void ShowSide(CombatSide side) => owner.Require<SpriteRenderer>().Sprite =
        Resources.Require<Sprite>(FigureBuilder.ShadowPath + (side == CombatSide.Enemy ? "_enemy" : "_player"));

    public void Update()
    {
        if (restHeight > LeastHeight)
            owner.Transform.LocalScale = originalScale * (1 - Shrink * HeightOf(torso, owner) / restHeight);
    }

    // Measured within the body, so that it holds at whatever size a screen shows it.
    private static float HeightOf(Transform? torso, SceneObject shadow) => torso is null || shadow.Transform.Parent is not { } body
        ? 0
        : Math.Abs(body.ToLocal(torso.Position.XY()).Y - shadow.Transform.LocalPosition.Y);
}
