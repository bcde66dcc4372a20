/*
 * Carries each poll's mouse, text, key, focus and close-button changes to the stage. `Poll`
 * brackets the library's poll with the two halves of `LeftButton`, then reads the mouse before the
 * keyboard, posting events to the stage's `InputSystem` as it goes. The last position and focus
 * are kept between polls, so only a change in them posts an event.
 */
using System.Numerics;
using Desktop.Gpu;
using Engine.Input;
using Engine.Scene;
using Raylib_cs;

namespace Desktop;

/// <summary>Turns what the window library reports into the engine's input events. It is polled all through a frame's idle time.</summary>
internal sealed class InputPump(Stage stage)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Space] = Key.Space,
    };

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private readonly InputSystem input = stage.System<InputSystem>();
    private readonly LeftButton button = new();
    private Vector2? position;
    private bool focused;

    public void Poll()
    {
        // Read before the poll, so a modifier released in the same poll as V still counts as held.
        var commandHeld = Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key));
        button.BeforePoll();
        Raylib.PollInputEvents();
        ReadMouse();
        ReadKeyboard(commandHeld);

        var wasFocused = focused;
        focused = Raylib.IsWindowFocused();
        if (wasFocused && !focused)
            input.Post(new InputEvent.Cancel());
        if (Raylib.WindowShouldClose())
            stage.Quit();
    }

    private void ReadMouse()
    {
        var height = Raylib.GetScreenHeight();
        var surface = Surface.Letterboxed(Raylib.GetScreenWidth(), height);
        var mouse = Raylib.GetMousePosition();
        // The mouse's y runs downwards and the stage's upwards. With height 800, `Min` (0, 40) and
        // scale 2, a mouse at (100, 60) gives (50, 350).
        var logical = (new Vector2(mouse.X, height - mouse.Y) - surface.Pixels.Min) / surface.Scale;
        if (logical != position && !surface.Pixels.IsEmpty)
            input.Post(new InputEvent.Move((position = logical).Value));

        // `IsDown` is the state after the last change, so two changes that end with it up post
        // Press, then Release.
        for (var changes = button.AfterPoll(); changes > 0; changes--)
            input.Post(button.IsDown == (changes == 1) ? new InputEvent.Press() : new InputEvent.Release());
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            input.Post(new InputEvent.Wheel(notches));
    }

    private void ReadKeyboard(bool commandHeld)
    {
        while (Raylib.GetCharPressed() is var letter and not 0)
            input.Post(new InputEvent.Text(char.ConvertFromUtf32(letter)));

        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null)
        {
            // Keys come in the order pressed, so a modifier that went down in this poll counts
            // only for those after it.
            commandHeld |= Array.IndexOf(CommandKeys, key) >= 0;
            if (commandHeld && key == KeyboardKey.V)
                input.Post(new InputEvent.Text(Raylib.GetClipboardText_()));
            else
                input.Post(new InputEvent.KeyDown(Keys.GetValueOrDefault(key)));
        }

        // The queue above holds first presses only; held keys repeat here, and only mapped ones,
        // so a held paste does not.
        foreach (var (key, meaning) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(key))
                input.Post(new InputEvent.KeyDown(meaning, IsRepeat: true));
        }
    }
}
