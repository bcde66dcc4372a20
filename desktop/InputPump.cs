using Engine.Scene;
using Raylib_cs;

namespace Desktop;

/// <summary>Turns what the window library reports into the engine's input events.</summary>
internal sealed class InputPump(Stage stage)
{
    public void Poll()
    {
        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
            stage.Quit();
    }
}
