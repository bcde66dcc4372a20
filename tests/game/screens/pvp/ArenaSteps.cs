using Tools.Play;

namespace Tests.Screens.Pvp;

public static class ArenaSteps
{
    /// <summary>Raises the team of an enriched player above the rivals that a new player meets, so that a fight is won.</summary>
    public static GameDriver OutgrowRivals(this GameDriver game)
    {
        var team = game.User.Units.Values.Where(unit => unit.DefinitionId is "Peasant1" or "Grandpa1" or "Goblin1" or "Shieldbearer1")
            .Select(unit => unit.Id).ToList();
        team.ForEach(id => game.User.Actions.ApplyRunes(new Dictionary<string, int> { ["Strong_XP_Potion"] = 2 }, id, null));
        return game.Request(actions => actions.UpdateTeam([team], null));
    }
}
