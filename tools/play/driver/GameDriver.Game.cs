using App.Data;
using App.Shell;
using App.User;
using Engine.Input;

namespace Tools.Play;

// What the driver knows of this game: its model, its scenes and its windows.
public sealed partial class GameDriver
{
    private const int QuietFrames = 3;

    public IData Data => Session.HasData ? Session.Data : throw NotBooted();

    public IUser User => Session.HasUser ? Session.User : throw NotBooted();

    public string Scene => Stage.Scenes.CurrentName;

    /// <summary>The windows that exist, also those that are opening, closing or waiting their turn.</summary>
    public List<string> Windows => [.. Stage.FindAll<Lib.Ui.Window>().Select(window => window.Owner.Name)];

    private string Whereabouts => $"scene {Scene}, windows [{string.Join(", ", Windows)}]";

    private bool IsBusy =>
        InputSystem.Current.HasPendingEvents
        || !InputSystem.Current.Interface.Enabled
        || (Root.BootFinished && !Root.Instance.Session.Queue.IsIdle)
        || Stage.Find<App.Ui.UiManager>() is { IsLoading: true }
        || Stage.Find<App.WorldMap.Map>() is { Enabled: false, MapOriginalEnableState: true }
        || Stage.FindAll<Lib.Ui.Window>().Exists(window => window.IsMoving);

    public GameDriver WaitForBoot() => WaitUntil(() => Root.BootFinished && Scene is "Map" or "Landing", "the boot", limit: 60).Settle();

    /// <summary>Steps until no request, scene change or window animation is under way, or for a few seconds if one never ends.</summary>
    public GameDriver Settle()
    {
        var quiet = 0;
        TryWait(() => (quiet = IsBusy ? 0 : quiet + 1) > QuietFrames, limit: 6);
        return this;
    }

    public GameDriver WaitScene(string name) => WaitUntil(() => Scene == name, $"the scene {name}").Settle();

    public GameDriver WaitWindow(string name) => WaitUntil(() => Windows.Contains(name), $"the window {name}").Settle();

    public GameDriver WaitObject(string name) => WaitUntil(() => Has(name), $"the object {name}");

    public GameDriver WaitGone(string name) => WaitUntil(() => !Has(name), $"{name} to go");

    public bool Has(string name) => Sight.FindAll(name).Count > 0;

    public SceneObject Find(string name) => Sight.FindAll(name).FirstOrDefault() ?? throw Failure($"No active object is named '{name}'.");

    /// <summary>The texts on and below an object, joined by blanks.</summary>
    public string TextOf(string name) => string.Join(' ', Find(name).Tree().Select(Sight.TextOf).Where(text => text.Length > 0));

    public bool Shows(string text) => Sight.Texts().Any(shown => shown.Contains(text));

    public GameDriver Expect(string text) => TryWait(() => Shows(text), limit: 5)
        ? this
        : throw Failure($"No label says \"{text}\". Shown: {string.Join(" | ", Sight.Texts())}");

    /// <summary>Opens a window straight away; the game's windows expect a booted player.</summary>
    public GameDriver Open(string window, object? param = null)
    {
        Booted().Ui.WindowManager.OpenWindow(window, param);
        return WaitWindow(window);
    }

    public GameDriver Load(string scene)
    {
        var scenes = Stage.Resources.Catalog.SceneNames.Order().ToList();
        if (!scenes.Contains(scene))
            throw Failure($"There is no scene '{scene}'; there are {string.Join(", ", scenes)}.");

        Ui.LoadScene(scene);
        return Step().WaitScene(scene);
    }

    /// <summary>In the team editor, lifts a unit's card straight up and carries it to a slot, counted from 1.</summary>
    public GameDriver Enlist(UnitInfo unit, int slot)
    {
        var card = Reach($"BtnUnitCard_{unit.Id}");
        Press(card).MoveTo(card + new Vector2(0, 40)).MoveTo(card + new Vector2(0, 80));
        return MoveTo(Reach($"PnlUnit{slot}")).Release().Settle();
    }

    /// <summary>Looks content up by id, and fails the step with what was asked for when there is none.</summary>
    private T Known<T>(IReadOnlyDictionary<string, T> table, string id, string what) =>
        table.TryGetValue(id, out var found) ? found : throw Failure($"There is no {what} '{id}'.");

    private App.Net.Session Session => Root.Instance.Session;

    private PlayException NotBooted() => Failure("The game has not booted yet; wait boot first.");

    /// <summary>Fails the step while the game is still booting.</summary>
    private GameDriver Booted() => Root.BootFinished ? this : throw NotBooted();

    private App.Ui.UiManager Ui => Stage.Find<App.Ui.UiManager>() ?? throw Failure("The interface has not started.");
}
