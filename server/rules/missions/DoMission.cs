namespace Server;

/// <summary>A raid: wins a fully starred mission again without a battle, for a ticket and its stamina each time.</summary>
internal sealed record DoMission(string LevelId, int Count) : IAction
{
    private const int MaxRuns = 5;

    public object Run(Turn turn)
    {
        var mission = Known(turn.Data.Missions, LevelId, "mission");
        var runs = Counted(Count, MaxRuns);
        Require(turn.Player.Stars.GetValueOrDefault(LevelId) == Campaign.AllStars, "A raid needs all three stars.");

        turn.Purse.Pay(new Cost { Stamina = mission.Cost.Stamina * runs, Items = { ["Ticket"] = runs } });
        return turn.Campaign.Win(mission, Campaign.AllStars, runs);
    }
}
