/*
 * Pairs the start and end of an effect by an id and hands both to the Visual that owns this
 * handler; sounds go to the SoundHandler of its battle. Nothing is kept between events, so an end
 * must rebuild the id of its start from its own event or state. The visual makes its handler in
 * its constructor, before Context and Prototype are set, so both are looked up at each event.
 */
using App.Effects;

namespace App.Vis;

/// <summary>Turns the events of a body's clips into effects and sounds. Outside a battle there are none.</summary>
internal sealed class VisualHandler(Visual visual)
{
    private const int Attached = 0, Detached = 1;

    private SoundHandler? Sounds => visual.Context?.BattleVis.SoundHandler;

    /// <summary>
    /// With clip "Cast", template "Spark" and instance 7 the id is "CastSpark7", which
    /// OnEndEffectEvent rebuilds from the same clip name and template.
    /// </summary>
    public void OnStartEffectEvent(AnimationEvent ev) =>
        visual.StartEffectOnVisual(IdOf(ev.ClipName, ev.Template), ev.Template, ev.Point, ev.WorldSpace, ev.EffectScale, Color.White);

    public void OnEndEffectEvent(AnimationEvent ev) => visual.EndEffectOnVisual(IdOf(ev.ClipName, ev.Template));

    public void OnTrailEffectStart(AnimationEvent ev) =>
        visual.StartEffectOnVisual(ev.TrailId(visual.Owner), ev.Template, ev.Point, Attached, ev.EffectScale, Color.White);

    public void OnTrailEffectEnd(AnimationEvent ev) => visual.EndEffectOnVisual(ev.TrailId(visual.Owner));

    public void OnGroundTouchEvent(AnimationEvent ev)
    {
        // Outside a battle the first test already returns, so Prototype, which may be null there,
        // is not read.
        if (visual.Context?.BattleEnv is not { GroundTouchTemplate: { } dust } env || visual.Prototype.DontUseGroundTouchEffect)
            return;

        visual.StartEffectOnVisual(IdOf("GroundTouch", dust), dust, ev.Point, Detached, ev.EffectScale, env.GroundTouchColor);
    }

    public void OnAnimStateEnter(VisualState state)
    {
        if (EffectOf(state) is (_, var point, var template))
            visual.StartEffectOnVisual(IdOf(state.Name, template), template, point, VisualEffectParam.AsAuthored, scale: 1, Color.White);
    }

    public void OnAnimStateExit(VisualState state)
    {
        if (EffectOf(state) is { } effect)
            visual.EndEffectOnVisual(IdOf(state.Name, effect.EffectTemplate));
    }

    public void OnAttackEvent() => Sounds?.OnAttack(visual);

    public void OnImpactEvent() => Sounds?.OnImpact(visual);

    public void OnDeath() => Sounds?.OnDeath(visual);

    public void OnSfxEvent(AnimationEvent ev) => Sounds?.PlayClip(ev.Sound, useSfxResolver: false);

    public void OnAnimationStart()
    {
        // Only SpriteIndex goes back to its default here, so the last clip's choice does not
        // linger; the renderer follows at the swapper's next Update.
        foreach (var swapper in visual.CommonReset.SpriteSwappers)
            swapper.RestoreOriginalSprite();
    }

    private Prototype.StateEffect? EffectOf(VisualState state) => visual.Prototype?.StateEffects.Find(effect => effect.State == state.Name);

    /// <summary>The same for the event that starts an effect and the one that ends it, and different on every body.</summary>
    private string IdOf(string cause, Template? effect) => cause + effect?.Name + visual.Owner.InstanceId;
}
