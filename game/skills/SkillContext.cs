using App.Battle;
using Lib.ECS;

namespace App.Skills;

/// <summary>The state of one skill evaluation. It is lent by the pool; disposing returns it. Entities are -1 for none.</summary>
public sealed class SkillContext(SkillContextCache cache, ComponentLookup lookup) : IDisposable
{
    public ComponentLookup Lookup { get; } = lookup;

    public IRunContext RunContext { get; private set; } = null!;

    public SkillEvents SkillEvent { get; private set; }

    public int Source { get; private set; }

    public int Target { get; set; }

    /// <summary>The number the moment carries in and out: the damage, or the health left.</summary>
    public int Value { get; set; }

    /// <summary>Scratch space of one trigger's actions.</summary>
    public int Value2 { get; set; }

    /// <inheritdoc cref="Value2"/>
    public float FloatValue { get; set; }

    /// <summary>The skill slot of the running trigger.</summary>
    public int SpaceId { get; set; }

    /// <summary>Only a result for the raiser: later actions and triggers still run.</summary>
    public bool Interrupting { get; set; }

    public int EffectTarget { get; set; }

    public List<int> EffectTargets { get; set; } = [];

    public int Now => RunContext.TotalTime;

    public UnitStats SourceStats => Lookup.Stats[Source];

    public CombatSide SourceSide => Lookup.Team[Source];

    public float SourcePosition => Lookup.Position[Source];

    /// <summary>Whom the actions work on: <see cref="EffectTarget"/> alone if there is one, else <see cref="EffectTargets"/>.</summary>
    public int ChosenCount => EffectTarget != -1 ? 1 : EffectTargets.Count;

    /// <inheritdoc cref="ChosenCount"/>
    public int Chosen(int index) => EffectTarget != -1 ? EffectTarget : EffectTargets[index];

    /// <summary>What the entity remembers for the running skill.</summary>
    public ref PersistentSkillSpace Space(int entity) => ref Lookup.ActiveSkill.Space(entity, SpaceId);

    public float AheadOfSource(float distance) => SourcePosition + SourceSide.Direction() * distance;

    public void Dispose() => cache.ReleaseSkillContext(this);

    public override string ToString() =>
        $"SkillEvent (event={SkillEvent}, source={Lookup.GetDescOfEntity(Source)}, "
        + $"target={Lookup.GetDescOfEntity(Target)}, skill:{SpaceId}";

    internal void Begin(SkillEvents skillEvent, int source, int target, IRunContext runContext)
    {
        (SkillEvent, Source, Target, RunContext) = (skillEvent, source, target, runContext);
        (Value, Value2, FloatValue, SpaceId, Interrupting, EffectTarget) = (0, 0, 0, 0, false, -1);
        EffectTargets.Clear();
    }
}
