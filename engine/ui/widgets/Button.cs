using System.Numerics;
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;

namespace Engine.Ui;

public enum ButtonTransition
{
    None,

    /// <summary>Squashes while it is pressed.</summary>
    Animation,
}

/// <summary>Raises <see cref="OnClick"/> when a graphic on or below its object is clicked. Disabled, it gets no pointer events.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private static readonly Vector2 Squash = new(0.97f, 0.92f);

    [Authored] private bool interactable = true;
    private Vector2? restScale;

    public Signal OnClick { get; } = new();

    public virtual bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    public ButtonTransition Transition { get; set; } = ButtonTransition.Animation;

    /// <summary>The button's face; by default the image on its own object.</summary>
    public Image? Image { get => field ?? Owner?.Get<Image>(); set; }

    public Sprite? PressedSprite { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable || Transition == ButtonTransition.None || restScale is not null)
            return;

        restScale = Transform.LocalScale;
        Transform.LocalScale *= Squash;
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Relax();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsActive && Interactable)
            OnClick.Raise();
    }

    protected override void OnDisable() => Relax();

    private void Relax()
    {
        if (restScale is { } rest && Transform.LocalScale == rest * Squash)
            Transform.LocalScale = rest;
        restScale = null;
    }
}
