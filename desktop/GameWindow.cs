using System.Diagnostics;
using Desktop.Gpu;
using Desktop.Raster;
using Engine.Drawing;
using Engine.Platform;
using Engine.Scene;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop;

/// <summary>The program's one window. It shows the stages of a host, letterboxed, at its own resolution.</summary>
public sealed class GameWindow : IScreen, IDisposable
{
    private static readonly TimeSpan RasterBudget = TimeSpan.FromMilliseconds(6);

    private readonly Rasteriser rasteriser;
    private readonly FramePainter painter;
    private readonly List<string> wantedShots = [];

    private GameWindow(Host host)
    {
        rasteriser = new Rasteriser(host.Resources.Content.Root);
        painter = new FramePainter(rasteriser);
        host.WithRasteriser().Provide<IScreen>(this);
    }

    /// <summary>Whether each step of the stage is drawn. Switched off, only screenshots are, and stepping stays fast.</summary>
    public bool DrawsEveryFrame { get; set; } = true;

    /// <summary>The textures that the window keeps for the pictures it has drawn, and their size in bytes.</summary>
    public (int Pages, long Bytes) TexturesHeld => painter.TexturesHeld;

    bool IScreen.WantsFrame => wantedShots.Count > 0 || (DrawsEveryFrame && !Raylib.IsWindowMinimized());

    private static Surface Surface => Surface.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Opens the window and provides it, with the rasteriser's services, to the host.</summary>
    /// <exception cref="WindowUnavailableException">There is no display, or it cannot draw.</exception>
    public static GameWindow Open(Host host, int width = Stage.Width, int height = Stage.Height)
    {
        DisplayProbe.Check();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Summonfield");
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException("The window could not be opened: the display must offer OpenGL 3.3.");

        Raylib.SetWindowMinSize(Stage.Width / 2, Stage.Height / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow(host);
    }

    /// <summary>Steps the stage in real time, with sound and the user's input, until it may close once asked to quit.</summary>
    public void Run(Stage stage)
    {
        using var audio = AudioDevice.TryOpen(stage.Host.Mixer);
        var input = new InputPump(stage);
        var clock = Stopwatch.StartNew();
        TimeSpan due = default, lastFrame = -FrameLength(stage);
        while (!stage.MayClose())
        {
            input.Poll();
            var now = clock.Elapsed;
            if (now < due)
            {
                Thread.Sleep(1);
                continue;
            }

            // A late frame is made up for by the next one, but a long stall is not.
            due = now - due > FrameLength(stage) ? now : due + FrameLength(stage);
            // A quit steps on even when minimised, since it waits for the work that holds it.
            stage.Host.Mixer.ListenerPaused = stage.Paused = Raylib.IsWindowMinimized() && !stage.QuitRequested;
            if (!stage.Paused)
                stage.Step((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
        }
    }

    /// <summary>Draws the current stage as it stands, without stepping it, and saves that as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        SaveNextFrame(path);
        Present(DrawSystem.Current.BuildFrame());
    }

    public void SaveNextFrame(string pngPath) => wantedShots.Add(pngPath);

    public void Present(DrawList frame)
    {
        var surface = Surface;
        var shots = wantedShots.ToArray();
        wantedShots.Clear();
        if (surface.Pixels.IsEmpty)
            return;

        painter.Paint(frame, surface, Color.Black, shots.Length > 0 ? TimeSpan.MaxValue : RasterBudget);
        foreach (var path in shots)
            ImageFiles.SavePng(surface.Read(), (int)surface.Pixels.Width, (int)surface.Pixels.Height, path);
        Raylib.SwapScreenBuffer();
    }

    public Texture Render(DrawList frame) => painter.Render(frame);

    public void Dispose()
    {
        painter.Dispose();
        rasteriser.Dispose();
        Raylib.CloseWindow();
    }

    private static TimeSpan FrameLength(Stage stage) => TimeSpan.FromSeconds(1.0 / Math.Max(stage.TargetFrameRate, 1));
}
