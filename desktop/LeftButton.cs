using Raylib_cs;

namespace Desktop;

/// <summary>
/// Sees every click, also one that begins and ends between two polls, as it does during a slow frame.
/// The window library reports only states, but it keeps the button's state twice (as mouse and as touch) and reports a change in
/// either. Setting the mouse copy to the opposite state before a poll therefore makes both a press and a release show.
/// </summary>
internal sealed class LeftButton
{
    private const uint PlayButtonUp = 5, PlayButtonDown = 6;

    public bool IsDown { get; private set; }

    public void BeforePoll() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = IsDown ? PlayButtonUp : PlayButtonDown });

    /// <summary>How often the button changed in the poll: not at all, once, or there and back.</summary>
    public int AfterPoll()
    {
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left), released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var (flipped, flippedBack) = IsDown ? (released, pressed) : (pressed, released);
        if (flippedBack)
            return 2;

        IsDown ^= flipped;
        return flipped ? 1 : 0;
    }
}
