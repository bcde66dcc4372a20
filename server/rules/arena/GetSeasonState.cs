namespace Server;

/// <summary>Tells when the season ends; there is no date until the player has fought in it.</summary>
internal sealed record GetSeasonState : IQuery
{
    public object? Run(Turn turn) => turn.Seasons.End is { } end ? new { endDate = Wire.Date(end) } : null;
}
