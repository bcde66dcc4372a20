using Engine.Ui;
using Lib.Core;

namespace Lib.Ui.Comp;

/// <summary>The cover that darkens the screen around a change of scene.</summary>
public sealed class TransitionBackground : BehaviourGod
{
    public void SetParent(LayoutRect parent)
    {
        Owner.StretchUnder(parent.Owner);
        Owner.OnLayer(parent.Owner.Layer);
    }

    /// <summary>Fades between <paramref name="fromValue"/> (0 when negative) and opaque.</summary>
    public IEnumerator<Wait> Fade(bool toDark, float duration, float fromValue)
    {
        var (start, image) = (Time.Now, Require<Image>());
        while (image.IsAlive())
        {
            var t = Maths.Clamp01((Time.Now - start) / duration);
            image.Color = image.Color.WithAlpha(Maths.Lerp(Math.Max(fromValue, 0), 1, toDark ? t : 1 - t));
            if (t >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }
}
