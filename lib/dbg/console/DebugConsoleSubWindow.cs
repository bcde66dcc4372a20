/*
 * Collects log entries in memory from OnInit, where it subscribes to the engine's log, until
 * OnDestroy. OnDraw first applies the Up and Down buttons to the scroll position, then paints the
 * lines around it. Each entry takes one row, coloured by the type that Log.Read finds.
 */
using Engine.Drawing;

namespace Lib.Dbg.Con;

/// <summary>Shows everything that was logged since it was added.</summary>
public class DebugConsoleSubWindow : ConsoleSubWindow
{
    private const float LineHeight = 21f, UpStep = 20f, DownStep = 100f;

    private readonly List<LogEntry> logs = [];
    private Vector2 scrollPosition;

    public IReadOnlyList<LogEntry> Logs => logs;

    public override void OnDraw()
    {
        if (Overlay.Button(new(20, ParentRect.Height - 130, 60, 60), "Up"))
            scrollPosition.Y -= UpStep;
        if (Overlay.Button(new(20, ParentRect.Height - 60, 60, 60), "Down"))
            scrollPosition.Y += DownStep;

        var content = new Vector2(Size.X - 20, LineHeight * logs.Count);
        scrollPosition = Overlay.ScrollView(new(5, 5, Size.X, Size.Y - 100), scrollPosition, content, () =>
        {
            // The list has no bound, so only the lines in view are painted.
            var first = (int)(scrollPosition.Y / LineHeight);
            // Index runs before Skip, so each line keeps its place in the full list. Painting
            // starts one line early: at scroll 210, first is 10 and the first line painted is 9.
            // At the top, Skip(-1) skips nothing.
            foreach (var (line, entry) in logs.Index().Skip(first - 1).Take((int)(Size.Y / LineHeight)))
                Paint(new(0, 10 + line * LineHeight, content.X, 20), entry);
        });
    }

    protected override void OnInit()
    {
        Size = ParentRect.Size;
        EngineLog.Written += logs.Add;
    }

    /// <summary>
    /// Without this the log would keep adding to a destroyed window's list.
    /// </summary>
    protected override void OnDestroy() => EngineLog.Written -= logs.Add;

    private static void Paint(Rect area, LogEntry entry)
    {
        var (type, text) = Log.Read(entry);
        // Rows have a fixed height, so only the text's first line is shown.
        Overlay.Label(area, text.Split('\n')[0], type switch
        {
            Log.MessageType.Error => Color.Hex(0xff7b6b),
            Log.MessageType.Warning => Color.Hex(0xffe372),
            _ => Color.White,
        });
    }
}
