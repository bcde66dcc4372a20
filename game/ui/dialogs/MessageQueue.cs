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

    private readonly Queue<MessageParams> pending = [];
    private readonly IWindowManager windows;

    public MessageQueue(IWindowManager windows, IEventDispatcher events)
    {
        this.windows = windows;
        events.Register(Types.WindowCloseFinisihed, _ => ShowNext());
        events.Register(Types.SceneLoaded, _ => ShowNext());
    }

    public void Show(MessageParams message)
    {
        if (!pending.Contains(message))
            pending.Enqueue(message);
        ShowNext();
    }

    private void ShowNext()
    {
        if (pending.TryPeek(out var message) && windows.OpenWindow(WindowName, message, toFrontLayer: true) is not null)
            pending.Dequeue();
    }
}
