using Engine.Ui;

namespace Lib.Ui.Comp;

/// <summary>Cross-fades between two named groups of images.</summary>
public sealed class ImageBlend : Component
{
    /// <summary>Seconds.</summary>
    public float Duration;

    public (Group First, Group Second) GroupPair;

    /// <summary>Fades the named group in or out, and the other one the opposite way.</summary>
    public void SetGroup(string name, bool active, bool useAnim)
    {
        var (first, second) = GroupPair;
        var (shown, hidden) = first.Name == name == active ? (first, second) : (second, first);
        StopRoutines();
        StartRoutine(Blend(shown.Images(), hidden.Images(), useAnim ? Duration : 0));
    }

    private IEnumerator<Wait> Blend(List<Image> toActivate, List<Image> toDeactivate, float remaining)
    {
        for (; remaining > 0; remaining -= Time.Delta)
        {
            Apply(remaining / Duration);
            yield return Wait.Frame;
        }

        Apply(0);

        void Apply(float left)
        {
            toActivate.ForEach(image => image.Color = image.Color.WithAlpha(1 - left));
            toDeactivate.ForEach(image => image.Color = image.Color.WithAlpha(left));
        }
    }

    /// <summary>The objects whose images fade together.</summary>
    public sealed record Group(string Name, List<SceneObject> SceneObjects)
    {
        internal List<Image> Images() => [.. SceneObjects.Where(part => part.Active).SelectMany(part => part.GetAllInChildren<Image>())];
    }
}
