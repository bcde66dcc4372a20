using App.Shell;
using App.Ui;
using Lib.Ui;
using Lib.Ui.Evt;
using Tools.Play;

namespace Tests.Ui;

/// <summary>A booted game on an empty scene: the menu bar, no screen and no lesson.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected const string Blank = "Blank";

    protected InterfaceTest()
    {
        Game.WaitUntil(() => Root.BootFinished, "the boot");
        Manager.Tutorial.FinishTutorial();
        Game.Stage.Resources.Catalog.AddScene(Blank, () => []);
        Game.WaitForBoot().WaitGone("LoadingWindow").Settle().Load(Blank);
        Event.Register(Heard.Add);
    }

    protected static UiManager Manager => Root.Instance.UiManager;

    protected static IWindowManager Windows => Manager.WindowManager;

    protected GameDriver Game { get; } = new(new PlayOptions());

    protected List<Event> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Registers a plain window with a close button around some content.</summary>
    protected void Define(string name, Func<IEnumerable<Node?>>? content = null) => Game.Stage.Resources.Catalog.Add(
        UiPaths.Windows + name,
        () => Kit.Window<WindowController, Window>(null, 1200, 600, (window, _) =>
            [.. content?.Invoke() ?? [], Kit.CloseButton(() => window.CloseWindow())]));
}
