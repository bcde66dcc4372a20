namespace Server;

/// <summary>Gives up units to train another: each is worth the experience of its current level.</summary>
internal sealed record ConsumeUnits(string LeveledUnitId, string?[] ConsumedUnitIds) : IAction
{
    public object Run(Turn turn)
    {
        var pupil = turn.Roster.Get(LeveledUnitId);
        Require(ConsumedUnitIds.Length > 0 && !ConsumedUnitIds.Contains(LeveledUnitId), "Choose other units to give up.");

        var (previousLevel, previousXp) = (pupil.Level, pupil.CurrentXp);
        var totalXp = ConsumedUnitIds.Select(turn.Roster.Remove).Sum(unit => turn.Data.Utils.ScaleXp(unit.Definition, unit.Level));
        turn.Roster.Train(pupil, totalXp);
        return new { previousLevel, previousXp, totalXp, gainedPerks = Array.Empty<string>() };
    }
}
