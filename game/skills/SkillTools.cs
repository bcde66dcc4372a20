namespace App.Skills;

/// <summary>The readers, writers and entity selectors that recipes bind into conditions and actions.</summary>
public static class SkillTools
{
    public static int GetValue(SkillContext context) => context.Value;

    public static void SetValue(SkillContext context, int value) => context.Value = value;

    public static int GetValue2(SkillContext context) => context.Value2;

    public static void SetValue2(SkillContext context, int value) => context.Value2 = value;

    public static float GetFloatValue(SkillContext context) => context.FloatValue;

    public static void SetFloatValue(SkillContext context, float value) => context.FloatValue = value;

    public static int SelectSourceEntity(SkillContext context) => context.Source;

    public static int SelectTargetEntity(SkillContext context) => context.Target;

    public static int SelectEffectTargetEntity(SkillContext context) => context.EffectTarget;

    /// <summary>The source's attack.</summary>
    public static int GetCurrentAttack(SkillContext context) => context.SourceStats.Attack;

    /// <summary>The source's full health.</summary>
    public static int GetMaxHealth(SkillContext context) => context.SourceStats.Health;

    /// <summary>The effect target's health.</summary>
    public static int GetCurrentHealth(SkillContext context) =>
        context.EffectTarget == -1 ? 0 : context.Lookup.Health[context.EffectTarget];

    /// <summary>The source's counter for the running skill.</summary>
    public static float GetSkillCounterValue(SkillContext context) => context.Space(context.Source).Counter;

    public static int GetSkillIntValue(SkillContext context) => context.Space(context.Source).IntVal;

    public static void SetSkillValue(SkillContext context, int value) => context.Space(context.Source).IntVal = value;

    public static float GetSkillFloatValueF(SkillContext context) => context.Space(context.Source).FloatVal;

    public static void SetSkillValue(SkillContext context, float value) => context.Space(context.Source).FloatVal = value;

    /// <summary>The point at the end of the source's range.</summary>
    public static float GetRangePointF(SkillContext context) => context.AheadOfSource(context.SourceStats.Range);
}
