using Engine.Input;

namespace App.WorldMap;

/// <summary>A place on the map that can be tapped.</summary>
public sealed class Home : Component, IPressHandler
{
    public Action<Home>? ClickAction;

    public void OnRelease(bool inside)
    {
        if (inside)
            ClickAction?.Invoke(this);
    }
}
