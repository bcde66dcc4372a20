/*
 * Claims the timer before it draws, so a refused spin grants nothing; the answer gives the slot's
 * index beside the prize put into the purse.
 */
namespace Server;

/// <summary>One free spin of the prize wheel a day.</summary>
internal sealed record SpinWheel : IAction
{
    public object Run(Turn turn)
    {
        Require(turn.Timers.TryTakeFree("FreeSpin", defaultHours: 24), "The wheel has been spun today.");
        var index = turn.Random.Next(turn.Realm.Rules.Wheel.Length);
        var prize = turn.Realm.Rules.Wheel[index];
        turn.Purse.Grant(prize);
        return new { index, reward = new { hard = prize.Hard, soft = prize.Soft, units = prize.Units } };
    }
}
