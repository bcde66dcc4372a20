using Engine.Input;
using Engine.Ui;
using Lib.Ui;

namespace App.Ui;

/// <summary>The sound of the button on its object. It comes before the button, whose handlers may put the object away.</summary>
public sealed class ClickSound : Component, IPointerClickHandler
{
    /// <summary>Empty for a button whose controller plays a sound of its own.</summary>
    public string Sound = Theme.ClickSound;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Sound != "" && Get<Button>() is { IsActive: true, Interactable: true })
            UiContext.Current?.SoundManager.PlaySfx(Sound);
    }
}
