/*
 * Holds one timed effect and shows its icon and remaining time. It has no clock of its own:
 * BoostersController calls RefreshBoosterCountdown and listens for the end.
 */
using App.Shell;
using App.Ui;
using App.User;
using App.Vis;
using Lib.Ui;

namespace App.Screens.Home;

/// <summary>One running booster, counting down.</summary>
public sealed class BoosterItemController : Controller
{
    public event Action<BoosterItemController>? OnCountdownFinished;

    public TimedUserEffect BoosterEffect { get; private set; } = new();

    private BoosterItemView View => Require<BoosterItemView>();

    public void Init(TimedUserEffect effect)
    {
        BoosterEffect = effect;
        StartRoutine(Root.Instance.AsyncFactory.LoadSprite(Paths.IconSpriteDir + effect.EffectType, View.Init));
    }

    /// <summary>
    /// Swaps the effect but keeps the icon, so the new effect must have the same type.
    /// </summary>
    public void Refresh(TimedUserEffect effect) => BoosterEffect = effect;

    public void RefreshBoosterCountdown()
    {
        // The cast cuts off fractions, so 0.9 seconds left counts as 0 and ends the booster.
        var secondsLeft = (long)(BoosterEffect.LastsUntil - Time.LocalNow).TotalSeconds;
        View.SetBoosterCountdown(TimeUtils.GetTimeLeft(secondsLeft));
        if (secondsLeft <= 0)
            OnCountdownFinished?.Invoke(this);
    }
}
