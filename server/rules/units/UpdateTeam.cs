namespace Server;

/// <summary>Sets the team. Its star sum is not checked: an evolution can take a team over the limit, and it may still be edited.</summary>
internal sealed record UpdateTeam(string?[]?[] Teams) : IAction
{
    public object? Run(Turn turn)
    {
        Require(Teams is [not null], "There is exactly one team.");
        var team = Ids.Given(Teams[0]!).ConvertAll(turn.Roster.Get);
        Require(team.Count is >= 1 and <= Roster.TeamSize, "A team has one to five units.");
        Require(team.DistinctBy(unit => unit.Definition.PrototypeId).Count() == team.Count, "A team cannot hold the same unit twice.");

        turn.Player.Team = team.ConvertAll(unit => unit.Id);
        return null;
    }
}
