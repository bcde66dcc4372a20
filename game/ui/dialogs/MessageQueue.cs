using Lib.Ui;
using Lib.Ui.Evt;
using static App.Ui.MessageController;

namespace App.Ui;

/// <summary>
/// Shows messages one after another. Only one message window can exist, and a message may carry the only way to resume the game,
/// so one that finds the window taken waits for its turn.
/// </summary>
public sealed class MessageQueue
{
    public const string WindowName = "MessageWindow";

    private readonly Queue<(MessageParams Message, bool InFront)> pending = [];
    private readonly IWindowManager windows;

    public MessageQueue(IWindowManager windows, IEventDispatcher events)
    {
        this.windows = windows;
        events.Register(Types.WindowCloseFinisihed, _ => ShowNext());
        events.Register(Types.SceneLoaded, _ => ShowNext());
    }

    /// <param name="inFront">Above every other window; otherwise on top of the ordinary ones only.</param>
    public void Show(MessageParams message, bool inFront = true)
    {
        if (!pending.Contains((message, inFront)))
            pending.Enqueue((message, inFront));
        ShowNext();
    }

    private void ShowNext()
    {
        if (pending.TryPeek(out var next) && windows.OpenWindow(WindowName, next.Message, toFrontLayer: next.InFront) is not null)
            pending.Dequeue();
    }
}
