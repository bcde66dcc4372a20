namespace App.Vis;

/// <summary>The clip events by which a body or an effect starts and ends further effects.</summary>
public interface IEffectHandler
{
    void OnStartEffectEvent(AnimationEvent ev);

    void OnEndEffectEvent(AnimationEvent ev);

    void OnTrailEffectStart(AnimationEvent ev);

    void OnTrailEffectEnd(AnimationEvent ev);
}

/// <summary>The further events of a body's animator.</summary>
public interface IVisualEffectHandler : IEffectHandler
{
    void OnAnimStateEnter(VisualState state);

    void OnAnimStateExit(VisualState state);

    void OnGroundTouchEvent(AnimationEvent ev);

    void OnAttackEvent();

    void OnImpactEvent();

    void OnDeath();
}
