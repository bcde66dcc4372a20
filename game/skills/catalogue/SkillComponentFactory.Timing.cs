using App.Battle;

namespace App.Skills;

// A timed ability is three triggers that share one schedule: one plans a wait, one starts the cast when the wait is over and there is
// somebody to cast on, and one holds the caster still until the cast completes. These are the first two.
internal sealed partial class SkillComponentFactory
{
    private static readonly BaseCondition IsTime = new ConditionTimedIsTime().OnSource();

    public SkillTrigger CreateTimedAbilityScheduling(float minTime, float maxTime) => When(
        new ConditionTimedUndecided().OnSource(),
        new SkillScheduleReady(minTime.ToMs(), maxTime.ToMs(), rng),
        new SkillLog("Scheduled next ready state"));

    public SkillTrigger CreateSelfTimedAbilityTriggering(FilterCondition? filter) =>
        WhenReady(filter is null ? StartCast() : [If(new ConditionUseFilter(filter).OnSource(), StartCast())]);

    public SkillTrigger CreateRangedTimedAbilityTriggering(float range, bool friendly, bool ignoreSelf, FilterCondition? filter) =>
        WhenReady(
            OneOf(new(range, friendly, filter ?? Units, ignoreSelf)),
            new SkillIf(AnyChosen, StartCast(), [new SkillLog("no target found")]));

    public SkillTrigger CreateAvailableSoulTrigger() =>
        WhenReady(new SkillIf(new ConditionFriendlyDeadSoulAvailable().OnSource(), StartCast(), [new SkillLog("no soul found")]));

    public SkillTrigger CreateTimedExecuteSelection(float healthRatio, float range) => WhenReady(
        OneOf(Enemies(range, new FilterAnd(Units, new FilterUnitHealth(healthRatio)))),
        new SkillIf(AnyChosen, [new SkillSetEntityTarget(), .. StartCast()], [new SkillLog("no valid target found")]));

    public SkillTrigger CreateOneTimeTimedTrigger() => WhenReady(If(FirstTime, [new SkillSetEntityTarget(), .. StartCast()]));

    /// <summary>Needs no wait: every so many attacks, the cast takes the attack's place.</summary>
    public SkillTrigger CreateOnAttackCount(int count) => When(Every(count), StartCast("Scheduled on attack"));

    private static SkillTrigger WhenReady(params BaseAction[] effects) => When(new ConditionTimedWaiting().OnSource(), If(IsTime, effects));

    private static BaseAction[] StartCast(string note = "Scheduled triggering") =>
        [new SkillScheduleTrigger(), new SkillPlayAttackAnimation(), Interrupt, new SkillLog(note)];
}
