using App.Data;

namespace App.User;

/// <summary>Questions about a player's running boosters and locked offers.</summary>
public static class UserTimers
{
    public static bool IsRunning(this IUser user, string effectType) => user.TimedEffects.Exists(effect => effect.EffectType == effectType);

    /// <summary>Null while the offer is free.</summary>
    public static TimedUserEffect? FindLock(this IUser user, string offer) => user.TimedLocks.Find(timer => timer.EffectType == offer);

    /// <summary>Which of the <see cref="TimerNames"/> an offer is free by; null for one that is never free.</summary>
    public static string? FreeOfferOf(this IUser user, StoreItem? offer) =>
        offer?.Value == user.Data.Globals.FreeGachaId ? TimerNames.FreeGacha
        : offer is { Amount: 1 } && offer.Value == user.Data.Globals.FreeChestId ? TimerNames.FreeChest
        : null;

    public static bool IsFreeNow(this IUser user, StoreItem offer) => user.FreeOfferOf(offer) is { } name && user.FindLock(name) is null;
}
