using App.Battle;
using Engine.Drawing;
using Lib.Dbg;
using Lib.Vis;

namespace App.Vis;

/// <summary>The health bar over a summoner or a boss.</summary>
public sealed class Bar : Addon
{
    public const string TemplatePath = "Prefabs/Battle/Bar";

    private const float ShowDelay = 1;

    /// <summary>Pivoted at its left end.</summary>
    public SpriteRenderer Fill = null!;
    public Sprite? PlayerFill, EnemyFill;

    /// <summary>The body's "bar" point.</summary>
    public Transform? RootTransform { get; private set; }

    /// <summary>Gives the body a bar if it is to have one, and says whether a new one was made.</summary>
    public static bool Add(Visual visual, Context context, bool showWithDelay)
    {
        if (!visual.UseHealthBar || visual.Poi(Defs.Poi.Bar) is not { } point)
            return false;

        var old = visual.GetAddon<Bar>();
        var bar = old ?? Create(visual, context, point);
        bar.Owner.Active = true;
        bar.CancelDelayedCalls();
        bar.Owner.SetAlpha(showWithDelay ? 0 : 1);
        if (showWithDelay)
            bar.After(ShowDelay, bar.Show);
        bar.RiseAboveBody();
        return old is null;
    }

    public void UpdateHealth()
    {
        Fill.Sprite = Visual.Side == CombatSide.Player ? PlayerFill : EnemyFill;
        Set(Visual.MaxHealth > 0 ? (float)Visual.Health / Visual.MaxHealth : 0);
    }

    public void Set(float fraction) => Fill.Transform.SetScaleX(Maths.Clamp01(fraction));

    public void Show() => Owner.SetAlpha(1);

    public void Hide() => Owner.SetAlpha(0);

    protected override void OnLateUpdate()
    {
        if (RootTransform is not null)
            Transform.Position = RootTransform.Position;
        Transform.MirrorIf(Transform.WorldScale.X < 0);
    }

    private static Bar Create(Visual visual, Context context, Transform point)
    {
        if (visual.Prototype.HealthBar is null)
            Log.Warning($"Bar.Add() on visual {visual.Owner.Name} no healhbar define in prototype {visual.Prototype.Owner.Name}");

        var template = visual.Prototype.HealthBar ?? Resources.Require<Template>(TemplatePath);
        var bar = context.ResourceManager.Instantiate(template).Require<Bar>();
        bar.Owner.SetParent(visual.Owner, keepWorldPose: false);
        bar.RootTransform = point;
        bar.AttachTo(visual);
        return bar;
    }

    /// <summary>Measures the body's own sprites alone, so that the bar does not climb with every reuse.</summary>
    private void RiseAboveBody()
    {
        var body = Visual.CommonReset.Sprites.Select(sprite => sprite.SortingOrder).DefaultIfEmpty().Max();
        Utils.SetSortingOrderOffset(body + 1 - Utils.SortingOrderOffsetLimits(Owner).Lowest, Owner);
    }
}
