namespace Server;

/// <summary>Chooses the unit that is lent to friends.</summary>
internal sealed record SelectChampionUnit(string UnitId) : IAction
{
    public object? Run(Turn turn)
    {
        turn.Player.ChampionId = turn.Roster.Get(UnitId).Id;
        return null;
    }
}
