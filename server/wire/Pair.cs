namespace Server;

/// <summary>A name with a number, as requests list them.</summary>
internal sealed record Pair(string Key, int Value);
