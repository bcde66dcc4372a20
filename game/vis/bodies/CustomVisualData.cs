using App.Shell;

namespace App.Vis;

/// <summary>One thing that the player may choose about the hero's look, with an object for each variant.</summary>
public sealed class CustomVisualData : Component
{
    private const int None = -1;

    /// <summary>One of <see cref="Defs.CustomVisual"/>.</summary>
    public string Type = "";
    public List<SceneObject> Objects = [];

    /// <summary>The variant on show, or -1.</summary>
    public int VisualIndex { get; private set; } = None;

    /// <summary>Shows the player's saved choice, once there is a player.</summary>
    public void Refresh()
    {
        if (!Root.IsQuitting && Root.Instance.Session is { HasUser: true, User: var user })
            Show(user.Customization.GetCustomSpriteIndex(Type));
    }

    /// <summary>Goes on to the next variant, and after the last to none.</summary>
    public void SwitchVisual()
    {
        if (Objects.Count > 0)
            Show(VisualIndex + 1 < Objects.Count ? VisualIndex + 1 : None);
    }

    public void RandomVisual() => Show(Rng.Range(None, Objects.Count));

    protected override void OnCreate() => Refresh();

    private void Show(int index)
    {
        VisualIndex = index;
        for (var i = 0; i < Objects.Count; i++)
            Objects[i].Active = i == index;
    }
}
