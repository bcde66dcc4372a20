/*
 * Gives conditions and actions small static methods to bind, so that a recipe can choose what is
 * read, what is written and on whom. A selector turns the context into an entity id, and the
 * entity readers look up that entity's component or skill memory. Context values last for one
 * evaluation, while skill memory belongs to the unit and carries over to later ones.
 */
using App.Battle;
using Selector = System.Func<App.Skills.SkillContext, int>;

namespace App.Skills;

/// <summary>The readers, writers and entity selectors that recipes bind into conditions and actions.</summary>
public static class SkillTools
{
    public static int GetValue(SkillContext context) => context.Value;

    /// <summary>
    /// SkillLogic.Raise returns this number to whoever raised the moment, so writing it changes the
    /// damage or health that the battle goes on with.
    /// </summary>
    public static void SetValue(SkillContext context, int value) => context.Value = value;

    /// <summary>
    /// Zeroed when an evaluation begins, not between triggers, so a later trigger can still find
    /// what an earlier one left.
    /// </summary>
    public static int GetValue2(SkillContext context) => context.Value2;

    public static void SetValue2(SkillContext context, int value) => context.Value2 = value;

    public static float GetFloatValue(SkillContext context) => context.FloatValue;

    public static void SetFloatValue(SkillContext context, float value) => context.FloatValue = value;

    public static int SelectSourceEntity(SkillContext context) => context.Source;

    /// <summary>
    /// Read afresh at each call, so it follows a redirection by an earlier action.
    /// </summary>
    public static int SelectTargetEntity(SkillContext context) => context.Target;

    /// <summary>
    /// Gives -1 until a single effect target is set, even when the EffectTargets list is filled.
    /// </summary>
    public static int SelectEffectTargetEntity(SkillContext context) => context.EffectTarget;

    /// <summary>
    /// The slot is the running trigger's, whichever entity the selector picks.
    /// </summary>
    public static int GetSkillCounterValue(SkillContext context, Selector of) => context.Space(of(context)).Counter;

    public static int GetSkillIntValue(SkillContext context, Selector of) => context.Space(of(context)).IntVal;

    public static float GetSkillFloatValueF(SkillContext context, Selector of) => context.Space(of(context)).FloatVal;

    /// <summary>
    /// Space returns a reference, so the assignment changes the unit's stored memory and not a
    /// copy.
    /// </summary>
    public static void SetSkillValue(SkillContext context, Selector of, int value) => context.Space(of(context)).IntVal = value;

    /// <summary>
    /// The type of the value picks the overload: 2 goes to IntVal, 2f to FloatVal, and neither
    /// write touches the other field.
    /// </summary>
    public static void SetSkillValue(SkillContext context, Selector of, float value) => context.Space(of(context)).FloatVal = value;

    /// <summary>
    /// Comes from the unit's stats, whereas GetCurrentHealth reads the Health component.
    /// </summary>
    public static int GetMaxHealth(SkillContext context, Selector of) => context.Lookup.Stats[of(context)].Health;

    /// <summary>0 when nobody is selected.</summary>
    public static int GetCurrentHealth(SkillContext context, Selector of) =>
        of(context) is >= 0 and var entity ? context.Lookup.Health[entity] : 0;

    public static int GetCurrentAttack(SkillContext context, Selector of) => context.Lookup.Stats[of(context)].Attack;

    public static float GetRangeF(SkillContext context, Selector of) => context.Lookup.Stats[of(context)].Range;

    /// <summary>
    /// The range points below start here and add the side's direction times a range: at position 10
    /// with direction -1, a range of 3 gives 7.
    /// </summary>
    public static float GetCurrentPosF(SkillContext context, Selector of) => context.Lookup.Position[of(context)];

    /// <summary>The point so far ahead of the entity.</summary>
    public static float GetCustomRangePointF(SkillContext context, Selector of, float range) =>
        GetCurrentPosF(context, of) + context.Lookup.Team[of(context)].Direction() * range;

    /// <summary>The point at the end of the unit's own range.</summary>
    public static float GetRangePointF(SkillContext context, Selector of) => GetCustomRangePointF(context, of, GetRangeF(context, of));
}
