namespace App.Data;

/// <summary>What a profile's timers are called, besides the boosters, which go by their <see cref="UseableItemTypes"/>.</summary>
public static class TimerNames
{
    /// <summary>The running gem subscription.</summary>
    public const string Monthly = "Monthly";

    /// <summary>The locks on the free offers, from when one is taken until it is free again.</summary>
    public const string FreeGacha = "FreeGacha", FreeChest = "FreeChest";
}
