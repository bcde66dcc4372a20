namespace Server;

/// <summary>One arena season. They follow each other without a gap, counted from the Unix epoch.</summary>
internal readonly record struct Season(int Number, TimeSpan Length)
{
    public DateTimeOffset Start => DateTimeOffset.UnixEpoch + Length * Number;

    public DateTimeOffset End => Start + Length;

    public static Season At(DateTimeOffset time, IData data) =>
        Numbered((int)((time - DateTimeOffset.UnixEpoch).Ticks / LengthIn(data).Ticks), data);

    public static Season Numbered(int number, IData data) => new(number, LengthIn(data));

    private static TimeSpan LengthIn(IData data) => TimeSpan.FromDays(data.Globals.Number("PvpSeasonDays", 7));
}
