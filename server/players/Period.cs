namespace Server;

/// <summary>How long an effect or a lock lasts.</summary>
internal sealed record Period(DateTimeOffset Start, DateTimeOffset End);
