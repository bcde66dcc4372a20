using Lib.Core;

namespace App.Vis;

/// <summary>A ray, on a child of a projectile, that grows from its shooter to its target and then goes out.</summary>
public sealed class Beam : BehaviourGod
{
    /// <summary>Seconds until it reaches the target, and until it goes out.</summary>
    public float WarmUpTime, Duration;
    public bool ShowAttackAnimFX;

    /// <summary>One unit long; its width is scaled to the length of the ray.</summary>
    public Transform BeamLine = null!;
    public Transform HitEffectTransform = null!, AttackEffectTransform = null!;

    private float startTime;
    private bool firing;

    /// <summary>Raised once, as the ray goes out.</summary>
    public event Action? OnTimeLeft;

    public Transform? SourceTransform { get; private set; }

    public Visual? Target { get; private set; }

    /// <summary>Where it aims when it has no target.</summary>
    public float TargetPos { get; private set; }

    public void Init(Transform? source, Visual? target, float targetPos)
    {
        (SourceTransform, Target, TargetPos, startTime) = (source, target, targetPos, Time.Now);
        Owner.Active = true;
        ShowChildren(true);
        Reset();
        BeamLine.SetScaleX(0);
        AttackEffectTransform.Owner.Active = ShowAttackAnimFX;
        firing = true;
    }

    public void Reset()
    {
        HitEffectTransform.Owner.Active = false;
        HitEffectTransform.LocalPosition = AttackEffectTransform.LocalPosition = default;
        firing = false;
    }

    protected override void Update()
    {
        if (!firing)
            return;

        if (SourceTransform is not { } source || !source.Owner.IsAlive())
        {
            ShowChildren(false);
            return;
        }

        var age = Time.Now - startTime;
        var grown = Math.Min(age / WarmUpTime, 1);
        var aim = Target.IfAlive()?.Position ?? TargetPos;
        BeamLine.SetScaleX(grown * Math.Abs(aim - source.Position.X));
        Transform.Position = source.Position with { Z = 0 };
        if (age > Duration)
        {
            GoOut();
            return;
        }

        HitEffectTransform.Owner.Active = grown >= 1;
        HitEffectTransform.Position = HitEffectTransform.Position with { X = aim };
    }

    private void GoOut()
    {
        OnTimeLeft?.Invoke();
        OnTimeLeft = null;
        Reset();
        Owner.Active = false;
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in Owner.Children)
            child.Active = shown;
    }
}
