/*
 * Keeps the battle's log by listening to the reporter's events from construction on, so whatever
 * happens before that is not logged. Unit events go through RecordUnit and side events through
 * RecordSummoner; both end in RecordEvent, which stamps the play time and appends to Record. The
 * result comes by direct call instead, when EventReporter calls GameWon or GameLost.
 */
using static App.Battle.MissionRecordEventTypes;

namespace App.Battle;

/// <summary>Writes the battle's evidence for the server: summons, deaths, commands and whose summoner fell.</summary>
public sealed class MissionRecord
{
    private readonly ComponentLookup lookup;

    public MissionRecord(ComponentLookup lookup, EventReporter reporter, BattleMode mode)
    {
        this.lookup = lookup;
        Mode = mode;

        reporter.OnUnitCreated += (view, _) => RecordUnit(view.Id, UnitSpawn, lookup.Team[view.Id]);
        // Mind control flips Team while it lasts, so a death is booked under HomeSide. Leaving the
        // field is booked under the side the unit has at that moment.
        reporter.OnUnitDying += view => RecordUnit(view.Id, UnitDeath, lookup.HomeSide(view.Id));
        reporter.OnUnitOutOfBounds += view => RecordUnit(view.Id, UnitDeath, lookup.Team[view.Id]);
        reporter.OnPlayerConsumableUsed += type => RecordSummoner(Item, CombatSide.Player, type);
        reporter.OnEnemyConsumableUsed += type => RecordSummoner(Item, CombatSide.Enemy, type);
        reporter.OnPlayerSkillUsed += () => RecordSummoner(Ability, CombatSide.Player);
        reporter.OnEnemySkillUsed += () => RecordSummoner(Ability, CombatSide.Enemy);
        reporter.OnPlayerEnergyUpgraded += () => RecordSummoner(Energy, CombatSide.Player);
        reporter.OnEnemyEnergyUpgraded += () => RecordSummoner(Energy, CombatSide.Enemy);
    }

    public MissionRecordData Record { get; } = new();

    public BattleMode Mode { get; }

    /// <summary>The mission's id, or the opponent's user id.</summary>
    public string BattleId { get; set; } = "";

    public void RecordEvent(int entity, MissionRecordEventTypes type, CombatSide side, string value) =>
        Record.Events.Add(new(lookup.Logic.PlayTime, entity, type, side, value));

    /// <summary>
    /// The entry names the side whose summoner fell, so a win is logged as a PlayerDeath of the
    /// enemy.
    /// </summary>
    public void GameWon() => RecordSummoner(PlayerDeath, CombatSide.Enemy);

    public void GameLost() => RecordSummoner(PlayerDeath, CombatSide.Player);

    private void RecordSummoner(MissionRecordEventTypes type, CombatSide side, string value = "") =>
        RecordEvent(lookup.Logic.SummonerOf(side), type, side, value);

    private void RecordUnit(int unit, MissionRecordEventTypes type, CombatSide side)
    {
        // Builders are left out of the log, both when they appear and when they go.
        if (lookup.Stats[unit] is { IsBuilder: false } stats)
            RecordEvent(unit, type, side, stats.OriginalId);
    }
}
