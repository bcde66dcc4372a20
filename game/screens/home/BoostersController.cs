/*
 * Keeps the row of running boosters and ticks them all about once a second. AddBooster creates an
 * entry or refreshes the one of the same type. Update drives the countdowns, and an entry that
 * reaches zero raises OnCountdownFinished, which leads to Remove.
 */
using App.Data;
using App.User;
using Lib.Ui;

namespace App.Screens.Home;

/// <summary>The row of running boosters, one entry for each effect type. An entry goes when its time is up.</summary>
public sealed class BoostersController : Controller
{
    public const string ItemPath = UiPaths.Menu + "LandingScene/BoosterItem";

    private readonly List<BoosterItemController> boosters = [];
    /// <summary>
    /// The time after which the next refresh is due, not a remaining duration.
    /// </summary>
    private float refreshCoundownTimer;

    public void AddBooster(TimedUserEffect effect)
    {
        // Makes repeated calls harmless to the row: a second effect of a type only replaces the
        // first one's end time and data.
        if (boosters.Find(shown => shown.BoosterEffect.EffectType == effect.EffectType) is { } running)
        {
            running.Refresh(effect);
            return;
        }

        var booster = Resources.Require<Template>(ItemPath).Instantiate(Owner).Require<BoosterItemController>();
        booster.InjectUiContext(Context);
        booster.Init(effect);
        booster.OnCountdownFinished += Remove;
        booster.Require<TooltipController>().SetText(Context.Text(TooltipOf(effect.EffectType)));
        boosters.Add(booster);
        // Makes the next Update refresh at once, so a new entry does not wait up to a second for
        // its text.
        refreshCoundownTimer = 0;
    }

    protected override void Update()
    {
        if (Time.Now <= refreshCoundownTimer)
            return;

        // Loops over a copy, because an expired booster calls Remove, which changes the list
        // during the loop.
        foreach (var booster in boosters.ToArray())
            booster.RefreshBoosterCountdown();
        refreshCoundownTimer = Time.Now + 1;
    }

    private static string TooltipOf(string effectType) => effectType switch
    {
        nameof(UseableItemTypes.DropBoost) => "STR_BOOSTER_LOOT_TOOLTIP",
        nameof(UseableItemTypes.XPBoost) => "STR_BOOSTER_XP_TOOLTIP",
        TimerNames.Monthly => "STR_GEMSHOP_ITEM_NAME_SUBSCRIPTION",
        _ => "STR_BOOSTER_COIN_TOOLTIP",
    };

    private void Remove(BoosterItemController booster)
    {
        boosters.Remove(booster);
        booster.Owner.Destroy();
    }
}
