using Lib.ECS;

namespace App.Battle;

/// <summary>What ends a stalled mission: after a countdown and a warning, meteors fall on both sides at a rising pace.</summary>
public sealed class MeteorStorm(ComponentLookup lookup, BattleRandom random, IEntityFactory factory, int frequency, EffectStats meteor)
    : IEffectLogic
{
    /// <summary>The progress of the countdown, and the one reported with the warning.</summary>
    public const int WAITING = -2;

    /// <summary>The progress during the warning, and the one reported when the rain starts.</summary>
    public const int READYING = -1;

    /// <summary>From here on the progress counts the meteors.</summary>
    public const int RAINING = 0;

    private const int WarningTime = 5000;
    private const float MeteorsToDoublePace = 120;
    private const float Margin = 2;

    private float LeftPos => lookup.Logic.PlayerPosition - Margin;

    private float Span => lookup.Logic.EnemyPosition + Margin - LeftPos;

    /// <summary>Milliseconds between the first meteors: shorter on a longer field, down to half the nominal frequency.</summary>
    private int Interval => (int)(frequency * 0.5 / (Span / 20.0) + frequency * 0.5);

    public void Update(IRunContext context, int entity)
    {
        if (!lookup.Logic.IsGameRunning)
            return;

        var stats = lookup.EffectStats[entity];
        ref var progress = ref lookup.EffectProgress[entity];
        var rainTime = context.TotalTime - progress.StartTime - stats.ChargeUpTime;
        switch (progress.Progress)
        {
            case WAITING when rainTime > -WarningTime:
            case READYING when rainTime > 0:
                meteor.Power = stats.Power;
                lookup.EffectForwarder.Broadcast(-1, -1, stats, progress);
                progress.Progress++;
                break;
            case >= RAINING when IsMeteorReady(progress.Progress, rainTime) && lookup.HasRoomForEffect:
                factory.CreateEffect(CombatSide.Neutral, (float)(LeftPos + random.NextDouble() * Span), meteor);
                progress.Progress++;
                break;
        }
    }

    public bool IsFinished(int entity) => false;

    private bool IsMeteorReady(int launched, int rainTime) =>
        (int)((1 + Math.Min(1, launched / MeteorsToDoublePace)) * rainTime) / Interval >= launched;
}
