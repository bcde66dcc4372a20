namespace Tools.Play;

/// <summary>How a <see cref="GameDriver"/> runs the game.</summary>
public sealed record PlayOptions
{
    /// <summary>Null plays in a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Off, every lesson is stored as done before the game starts.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Null starts the game's own server.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>The size of the window to open; null runs without one.</summary>
    public (int Width, int Height)? Window { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2030, 1, 9, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Takes logged errors and missing content, which otherwise fail the run.</summary>
    public Action<string>? OnError { get; init; }
}
