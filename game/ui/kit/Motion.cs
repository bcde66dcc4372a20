using Engine.Animation;
using Lib.Ui;
using static Lib.Ui.UiDefs;

namespace App.Ui;

/// <summary>The interface's shared animations.</summary>
public static class Motion
{
    /// <summary>The child of a window that pops in and out.</summary>
    internal const string Frame = "Frame";

    /// <summary>How long a bob up and down takes.</summary>
    public const float BobSeconds = 1.4f;

    private const float OpenSeconds = 0.26f, CloseSeconds = 0.14f;

    private static readonly Clip Pulse = new Clip(nameof(Pulse), 1.1f, loop: true).Scale("", (0, 1), (0.55f, 1.1f), (1.1f, 1));
    private static readonly Clip Bob = new Clip(nameof(Bob), BobSeconds, loop: true).MoveY("", (0, 0), (BobSeconds / 2, 8), (BobSeconds, 0));

    /// <summary>Fades a window, and pops its frame if it has one.</summary>
    internal static StateMachine Window { get; } = new StateMachine()
        .State("Waiting")
        .State(Triggers.Open, new Clip("Window" + Triggers.Open, OpenSeconds)
            .Fade("", (0, 0), (0.1f, 1))
            .Scale(Frame, (0, 0.7f), (0.16f, 1.04f), (OpenSeconds, 1))
            .On<Window>(0, window => PlayIfFramed(window, Theme.OpenSound))
            .OnEnd<Window>(window => window.OnEvent(Triggers.OpenFinished)))
        .State(Triggers.Close, final: true, clip: new Clip("Window" + Triggers.Close, CloseSeconds)
            .Fade("", (0, 1), (CloseSeconds, 0))
            .Scale(Frame, (0, 1), (CloseSeconds, 0.82f))
            .On<Window>(0, window => PlayIfFramed(window, Theme.CloseSound))
            .OnEnd<Window>(window => window.OnEvent(Triggers.CloseFinished)));

    /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject self) => self.Playing(Pulse);

    /// <summary>Floats up and down for ever. Not for the child of a row or column, which places it every frame.</summary>
    public static SceneObject Bobbing(this SceneObject self) => self.Playing(Bob);

    public static SceneObject Spinning(this SceneObject self, float secondsPerTurn) =>
        self.Playing(new Clip("Spin", secondsPerTurn, loop: true).Spin("", -360));

    /// <summary>Pops in each time it is shown.</summary>
    public static SceneObject PoppingIn(this SceneObject self) =>
        self.Playing(new Clip("PopIn", 0.3f).Scale("", (0, 0.2f), (0.18f, 1.15f), (0.3f, 1)));

    /// <summary>Plays a clip each time the object is shown.</summary>
    public static SceneObject Playing(this SceneObject self, Clip clip) => self.With(new ClipPlayer(clip) { PlayOnEnable = true });

    private static void PlayIfFramed(Window window, string sound)
    {
        if (window.Owner.Child(Frame) is not null)
            UiContext.Current?.SoundManager.PlaySfx(sound);
    }
}
