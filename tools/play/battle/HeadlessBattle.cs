using App.Battle;
using App.Data;

namespace Tools.Play;

/// <summary>A battle with no screen, run as fast as it can go.</summary>
public sealed class HeadlessBattle
{
    /// <param name="config">Used up by the battle, which counts the consumables down.</param>
    /// <param name="data">The game definitions.</param>
    /// <param name="seed">Decides every chance in the battle.</param>
    public HeadlessBattle(BattleConfig config, IData data, int seed)
    {
        var rng = new BattleRandom(seed);
        var mode = config.Enemy.AISetup is null ? BattleMode.Pvp : BattleMode.Pve;
        Logic = BattleECSFactory.Create(new GameUnitFactory(), config.GlobalParams, mode, rng);
        Logic.Events.OnVictory += _ => Winner = CombatSide.Player;
        Logic.Events.OnLoss += _ => Winner = CombatSide.Enemy;
        Logic.InitEntities(config, data, rng);
    }

    public BattleLogic Logic { get; }

    public CombatSide? Winner { get; private set; }

    public List<MissionRecordEvent> Record => Logic.Recording.Record.Events;

    /// <summary>Steps until a summoner falls or the time is up, letting the player act after each step.</summary>
    public HeadlessBattle Run(int limitMs, Action? player = null)
    {
        while (Winner is null && Logic.PlayTime < limitMs)
        {
            Logic.Update(BattleLogic.FRAME_LIMIT_MS);
            player?.Invoke();
        }

        return this;
    }

    public HeadlessBattle RunWithBot(int limitMs) => Run(limitMs, new PlayerBot(Logic).Play);
}
