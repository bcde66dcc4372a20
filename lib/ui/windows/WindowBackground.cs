using Engine.Ui;

namespace Lib.Ui.Comp;

/// <summary>The one sheet behind the top window. It catches the touches outside the window and, without blurring, dims.</summary>
public sealed class WindowBackground : UiComponent
{
    private static readonly Vector2 Overhang = new(3000, 3000);

    private float maxTransparency;
    private Window? followed;
    private bool animateOpening;

    public float CurrentAlpha => Image.Color.A;

    private Image Image => Require<Image>();

    /// <summary>Moves behind a window and follows its opening and closing.</summary>
    public void Init(WindowController window)
    {
        StopFollowing();
        animateOpening = !Image.Enabled;
        followed = window.View;
        followed.ProgressChanged += OnWindowProgress;
        followed.OpenFinished += OnOpened;
        followed.CloseFinished += OnClosed;
        SetParent(window.Require<LayoutRect>());
    }

    /// <summary>At alpha 0 the background neither draws nor catches touches.</summary>
    public void SetAlpha(float alpha) => (Image.Color, Image.Enabled) = (Image.Color.WithAlpha(alpha), alpha > 0);

    public void Enable() => Image.Enabled = true;

    public override void SetParent(LayoutRect parent)
    {
        Owner.CentreUnder(parent.Owner);
        Owner.SiblingIndex = 0;
        Require<LayoutRect>().SizeDelta = Overhang;
    }

    public void OnWindowProgress(Window window, Window.State state, float progress)
    {
        if (state == Window.State.Opening && animateOpening)
            SetAlpha(Maths.Lerp(0, maxTransparency, progress));
        else if (state == Window.State.Closing)
            SetAlpha(Maths.Lerp(maxTransparency, 0, progress));
    }

    /// <summary>
    /// Gives a window an unseen sheet of its own. The shared one catches nothing before it has begun to fade in, nor while it stands
    /// behind a window that lets touches through.
    /// </summary>
    internal static void AddCatcher(WindowController window)
    {
        var catcher = new SceneObject("Catcher", new LayoutRect { SizeDelta = Overhang }, new Image(Color.Clear));
        catcher.CentreUnder(window.Owner);
        catcher.SiblingIndex = 0;
    }

    internal void Show() => SetAlpha(maxTransparency);

    internal void Release()
    {
        StopFollowing();
        SetAlpha(0);
    }

    protected override void OnCreate()
    {
        maxTransparency = CurrentAlpha;
        SetAlpha(0);
    }

    protected override void OnLateUpdate()
    {
        if (UiContext.Current?.WindowManager.UseBlurring == true)
            Image.Color = Color.Clear;
    }

    private void OnOpened(Window window) => Show();

    private void OnClosed(Window window)
    {
        // An earlier handler of this event may have opened the next window.
        if (window == followed)
            SetAlpha(0);
    }

    private void StopFollowing()
    {
        if (followed is null)
            return;

        followed.ProgressChanged -= OnWindowProgress;
        followed.OpenFinished -= OnOpened;
        followed.CloseFinished -= OnClosed;
        followed = null;
    }
}
