namespace Server;

/// <summary>Sets the team. One that an evolution has taken over the star limit may be reordered or shrunk, but takes nobody in.</summary>
internal sealed record UpdateTeam(string?[]?[] Teams) : IAction
{
    public object? Run(Turn turn)
    {
        Require(Teams is [not null], "There is exactly one team.");
        var team = Ids.Given(Teams[0]!).ConvertAll(turn.Roster.Get);
        Require(team.Count is >= 1 and <= Roster.TeamSize, "A team has one to five units.");
        Require(team.DistinctBy(unit => unit.Definition.PrototypeId).Count() == team.Count, "A team cannot hold the same unit twice.");
        var nobodyJoins = team.TrueForAll(unit => turn.Player.Team.Contains(unit.Id));
        Require(nobodyJoins || team.Sum(unit => unit.Definition.Stars) <= turn.TeamStarLimit, "That team has too many stars.");
        turn.Player.Team = team.ConvertAll(unit => unit.Id);
        return null;
    }
}
