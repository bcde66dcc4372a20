using Engine.Drawing;
using Engine.Input;
using Engine.Ui;
using Lib.Ui.Actions;
using Lib.Ui.Evt;

namespace Lib.Ui.Comp;

/// <summary>The game's button. It reports clicks and changes of state as interface events, answers the back key and can go grey.</summary>
public class CButton : Button
{
    private const float Darkened = 120 / 255f;

    /// <summary>Whether the back key clicks this button while it lies in the interface that has the focus.</summary>
    public bool BackKeyClick;

    /// <summary>Whether it loses its colour by itself while it is not interactable.</summary>
    public bool GreyWhenOff;

    private readonly Dictionary<Graphic, Color> defaultColors = [];
    private Material? imgMat;
    private Sprite? defaultSprite;
    private UiContext? context;

    public new bool Enabled
    {
        get => base.Enabled;
        set => Announce(Types.ChangeEnabled, base.Enabled, base.Enabled = value);
    }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            var before = base.Interactable;
            SetInteractableSilently(value);
            Announce(Types.ChangeInteractable, before, value);
        }
    }

    public void InjectUiContext(UiContext uiContext) => context = uiContext;

    /// <summary>Sends no <see cref="Types.ChangeInteractable"/> event.</summary>
    public void SetInteractableSilently(bool value)
    {
        base.Interactable = value;
        if (GreyWhenOff && Owner is { IsLive: true })
            Drain(value ? 0 : 1);
    }

    /// <summary>Renames the object, and keeps a sound action on it listening for this button.</summary>
    public void SetName(string newName)
    {
        Owner.Name = newName;
        Get<ActionSound>()?.Param = newName;
    }

    /// <summary>Drains the colour of the button's images; without <paramref name="darken"/> it also gives back their first tints.</summary>
    public void SetGrayscale(float amount, bool darken)
    {
        if (Image is null)
            return;

        Drain(amount);
        foreach (var graphic in GetAllInChildren<Graphic>(includeInactive: true))
        {
            defaultColors.TryAdd(graphic, graphic.Color);
            graphic.Color = darken ? new Color(Darkened, Darkened, Darkened, graphic.Alpha) : defaultColors[graphic];
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (Interactable)
            new Event(Types.Click, Owner.Name).Send();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable && Transition == ButtonTransition.Animation && PressedSprite is not null && Image is { } face)
            (defaultSprite, face.Sprite) = (defaultSprite ?? face.Sprite, PressedSprite);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (defaultSprite is not null)
            Image?.Sprite = defaultSprite;
        defaultSprite = null;
    }

    protected override void OnCreate()
    {
        if (GreyWhenOff && !Interactable)
            Drain(1);
    }

    protected override void Update()
    {
        // The key is taken, because closing a window hands the focus to the next one within the frame.
        if (BackKeyClick && Interactable && Keyboard.WentDown(Key.Escape) && HasFocus() && Keyboard.Take(Key.Escape))
            OnClick.Raise();
    }

    private bool HasFocus() => (context ?? UiContext.Current)?.ComponentResolver.IsComponentActive(Owner) ?? false;

    private void Drain(float amount)
    {
        imgMat ??= new Material(MaterialKind.Grey);
        imgMat.SetFloat(Material.EffectAmount, amount);
        GetAllInChildren<Image>(includeInactive: true).ForEach(image => image.Material = imgMat);
    }

    private void Announce(Types type, bool before, bool now)
    {
        if (before != now && Owner is { IsLive: true })
            new Event(type, Owner.Name, now.ToString()).Send();
    }
}
