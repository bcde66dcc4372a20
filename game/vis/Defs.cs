/*
 * Gathers, as compile-time strings, the names by which code and authored content meet, so a change
 * here has to be made in the content too. The nested classes keep separate sets, and one word can
 * stand in several: "Attack" is both a trigger and an effect kind, while the attack point is
 * spelled "attack". Bar looks up its point on the body by name, and AnimatorCulling compares the
 * body's trigger with two of the names here.
 */
namespace App.Vis;

/// <summary>The names that bodies, clips and effect templates are authored against.</summary>
public static class Defs
{
    public static class Poi
    {
        public const string Attack = "attack";
        public const string AttackEnd = "attackEnd";
        public const string Pivot = "pivot";
        public const string Impact = "impact";
        public const string Center = "center";
        public const string TopCenter = "topCenter";
        public const string StatusIcon = "statusIcon";
        public const string SfxVisual = "SfxVisual";
        /// <summary>
        /// A body without this point gets no health bar, since Bar.Add returns before making one.
        /// </summary>
        public const string Bar = "bar";
    }

    public static class Triggers
    {
        public const string Attack = "Attack";
        /// <summary>
        /// Under Idle and Move alone may AnimatorCulling switch off an animator out of view.
        /// </summary>
        public const string Idle = "Idle";
        public const string Move = "Move";
        public const string Daze = "Daze";
        public const string Die = "Die";
        public const string Summon = "Summon";
        public const string Cast = "Cast";
    }

    /// <summary>The kinds of effect that have a factory.</summary>
    public static class Eff
    {
        public const string Impact = "Impact";
        public const string Splash = "Splash";
        public const string Flash = "Flash";
        public const string Die = "Die";
        public const string Hex = "Hex";
        public const string Transparency = "Transparency";
        public const string Summon = "Summon";
        public const string StaffAbility = "StaffAbility";
        public const string Attack = "Attack";
        public const string Cast = "Cast";
        public const string AbilityComplex = "AbilityComplex";
        public const string AnimState = "AnimState";
        public const string Status = "Status";
        public const string UnitCast = "UnitCast";
        public const string WorldPosition = "WorldPosition";
    }

    public static class AnimEvents
    {
        public const string StartEffect = "StartEffect";
        public const string StopEffect = "StopEffect";
    }

    public static class CustomVisual
    {
        public const string Eyes = "Eyes";
        public const string Hair = "Hair";
    }
}
