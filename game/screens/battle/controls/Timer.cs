/*
 * Shows the time left and redraws it when called, not by itself. GameSceneView feeds it
 * milliseconds, turns on the hurry-up mode near the end and calls Disappear when no time is left.
 */
using Engine.Animation;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>Counts down the time in which a mission's second star can be earned.</summary>
public sealed class Timer : UiComponent
{
    public const string LeaveTrigger = "up";

    public SceneObject VisualContainer = null!;
    public Label MinutesText = null!, SecondsText = null!, TimeSeparator = null!;

    /// <summary>
    /// Null until the first call, which therefore draws at once.
    /// </summary>
    private int? lastTime;
    private bool hurryUpMode;

    /// <summary>Redraws only when the time has moved by more than a second.</summary>
    public void SetFromMillisecond(int milliseconds)
    {
        if (lastTime is { } last && Math.Abs(milliseconds - last) <= 1000)
            return;

        lastTime = milliseconds;
        var time = TimeSpan.FromMilliseconds(milliseconds);
        Set(time.Minutes, time.Seconds);
        // Even seconds are red and odd ones white, so the figures blink as they count.
        if (hurryUpMode)
            MinutesText.Color = SecondsText.Color = TimeSeparator.Color = time.Seconds % 2 == 0 ? Color.Red : Color.White;
    }

    public void Set(int minutes, int seconds) => (MinutesText.Text, SecondsText.Text) = ($"{minutes}", $"{seconds:00}");

    public void SetTimerToHurryUpMode() => hurryUpMode = true;

    public void Disappear(bool useAnim)
    {
        // Enabled marks a timer that is still shown: later calls with no time left stop here and
        // don't fire the trigger again.
        if (!Enabled)
            return;

        Enabled = false;
        if (useAnim)
            VisualContainer.Require<StateAnimator>().SetTrigger(LeaveTrigger);
        else
            Owner.Active = false;
    }
}
