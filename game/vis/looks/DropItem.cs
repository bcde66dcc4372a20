using Engine.Drawing;
using Lib.Core;
using Lib.Vis;

namespace App.Vis;

/// <summary>The icon of a looted item, which rises from a body and fades.</summary>
public sealed class DropItem : BehaviourGod
{
    public SpriteRenderer? SpriteRen;
    public WorldText? TextMesh;

    /// <summary>Over seconds. The item is gone when the rise ends.</summary>
    public Curve PositionCurve = new(), AlphaCurve = new();

    public void SetSprite(Sprite? sprite) => SpriteRen?.Sprite = sprite;

    public void SetText(string text) => TextMesh?.Text = text;

    public void Fade(Visual visual)
    {
        Utils.SetSortingOrderOffsetAbove(visual.Owner, Owner);
        var start = (visual.Poi(Icon.IconTransformName) ?? visual.Poi(Defs.Poi.StatusIcon) ?? visual.Center).Position;
        Show(0);
        Tween.Value(this, 0, PositionCurve.Duration, PositionCurve.Duration, Show).Then(Owner.Destroy);

        void Show(float time)
        {
            Transform.Position = start + new Vector3(0, PositionCurve.Evaluate(time), 0);
            Owner.SetAlpha(AlphaCurve.Evaluate(time));
        }
    }
}
