/*
 * Schedules each entry on a FrameUpdater that lives under the chainer, and RunSubEffect later
 * instantiates, places and adds the sub-effect to the manager. Those started are kept in
 * subEffectInstances, and each leaves the list through its OnDestroyAction. OnCreate must come
 * before Run, since it makes the scheduler, and EffectManager must be set by the time an entry
 * starts.
 */
using App.Shell;
using Engine.Input;
using Lib.Core;
using Lib.Vis;

namespace App.Effects;

/// <summary>Starts a list of effects, each at its own time. It ends when none of those started is left, so they should overlap.</summary>
public sealed class EffectChainer : BaseEffect
{
    /// <summary>Stopping the chainer then changes nothing: it stays in the scene and the chain plays on.</summary>
    public bool KeepEffectsIndependent;

    public List<SubEffect> Effects = [];

    private List<BaseEffect>? subEffectInstances;
    private IFrameUpdater scheduler = null!;
    private bool beingDestroyed;

    /// <summary>
    /// Null means that nothing has started yet and counts as running; only an empty list ends the
    /// chain. With entries at 0 and 2 seconds, if the first is destroyed after 1 second, the list
    /// is empty and the chainer is over.
    /// </summary>
    public override bool IsRunning() => subEffectInstances is not [];

    public override void Run()
    {
        (subEffectInstances, beingDestroyed) = (null, false);
        foreach (var entry in Effects)
            scheduler.Schedule(() => RunSubEffect(entry), entry.Time);
    }

    public override void Destroy()
    {
        if (KeepEffectsIndependent)
            return;
        // Callbacks may still be waiting in the scheduler; the flag makes them return without
        // starting anything.
        beingDestroyed = true;
        // The loop walks a copy, because a sub-effect that is destroyed removes itself from the
        // list.
        foreach (var sub in subEffectInstances?.ToArray() ?? [])
            EffectManager!.Cancel(sub);
        base.Destroy();
    }

    /// <summary>Appends an entry with a place of its own under the chainer.</summary>
    public SubEffect AddNewSubEffect()
    {
        var place = new SceneObject("SubEffect");
        Owner.With(place);
        Effects.Add(new SubEffect { Transform = place.Transform });
        return Effects[^1];
    }

    /// <summary>
    /// The entry's place in the scene is destroyed along with it. The index must lie within
    /// Effects.
    /// </summary>
    public void RemoveEffectAt(int index)
    {
        Effects[index].Transform?.Owner.Destroy();
        Effects.RemoveAt(index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        scheduler = SceneObject.Create("Scheduler", Owner).Add<FrameUpdater>();
    }

    private void RunSubEffect(SubEffect entry)
    {
        if (beingDestroyed || entry.Template is null)
            return;
        var sub = Root.Instance.Res.Instantiate(entry.Template).Require<BaseEffect>();
        Create(sub, GetPositionForEffect(entry), orientation: true, Context);
        if (entry.InsideTransform)
        {
            sub.Owner.SetParent(entry.Transform?.Owner);
            (sub.Transform.LocalPosition, sub.Transform.LocalScale) = (Vector3.Zero, Vector2.One);
        }
        sub.Subject = Subject;
        EffectManager!.Add(sub);
        // The entry's scale replaces whatever was set before, including the unit scale given when
        // nesting.
        sub.Transform.LocalScale = new Vector2(entry.Scale);
        if (entry.UseColor)
            Utils.SetColor(sub.Owner, entry.Color, excludeAlpha: true);
        (subEffectInstances ??= []).Add(sub);
        sub.OnDestroyAction += OnSubEffectDestroyed;
        if (Subject is not null)
            Utils.SetSortingOrderOffsetAbove(Subject, sub.Owner);
    }

    private Vector3 GetPositionForEffect(SubEffect entry)
    {
        if (!entry.RandPosition)
            return (entry.Transform ?? Transform).Position;
        if (entry.Collider is not { } area)
            return Vector3.Zero;
        // A box of 4 by 2 gives x from -2 to 2 and y from -1 to 1. The collider's offset is added,
        // and the sum is scaled and measured from the chainer, not from the entry's Transform.
        // Other shapes give just the offset.
        var inside = area switch
        {
            BoxCollider box => box.Size * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
            CircleCollider circle => Rng.InUnitCircle * circle.Radius,
            _ => Vector2.Zero,
        };
        return Transform.Position + ((inside + area.Offset) * Transform.LocalScale).WithZ();
    }

    private void OnSubEffectDestroyed(BaseEffect sub)
    {
        sub.OnDestroyAction -= OnSubEffectDestroyed;
        subEffectInstances?.Remove(sub);
    }

    public sealed record SubEffect
    {
        /// <summary>Seconds after the chainer starts.</summary>
        public float Time;

        public float Scale = 1;

        /// <summary>Anywhere in <see cref="Collider"/> rather than at <see cref="Transform"/>.</summary>
        public bool RandPosition;

        public bool UseColor;
        public Template? Template;
        public Transform? Transform;
        public Color Color = Color.White;
        public Collider? Collider;

        /// <summary>Hangs from <see cref="Transform"/>.</summary>
        public bool InsideTransform;
    }
}
