using Lib.Ui;
using Lib.Ui.Evt;

namespace App.Ui;

/// <summary>Shows the packaged agreement page whose file name it is opened with, while it is the top window.</summary>
public sealed class EulaController : WindowController
{
    public const string WindowName = "EulaWindow";

    public PageViewer WebView = null!;

    public override void Init(object? param)
    {
        Event.Register(OnUiEvent);
        WebView.Load(param as string);
        WebView.Require<UiScrollView>().Init();
    }

    protected override void OnDestroy() => Event.Unregister(OnUiEvent);

    private void OnUiEvent(Event uiEvent)
    {
        if (uiEvent.Type == Types.WindowOpen)
            WebView.Owner.Active = false;
        else if (uiEvent.Type == Types.WindowCloseFinisihed)
            WebView.Owner.Active = Context.WindowManager.GetActualWindow() == this;
    }
}
