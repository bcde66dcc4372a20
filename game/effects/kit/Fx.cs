using App.Vis;
using Engine.Animation;
using Engine.Audio;

namespace App.Effects;

/// <summary>Makes effect templates out of pieces. Later pieces are drawn in front.</summary>
internal static class Fx
{
    /// <summary>An effect that ends when its last piece has.</summary>
    public static SceneObject Once(params Piece[] pieces) =>
        Animation(new Clip(AnimationEffect.Playing, pieces.Max(piece => piece.End)), pieces).With(Effect(looped: false));

    /// <summary>An effect that repeats until it is cancelled.</summary>
    public static SceneObject Loop(float period, params Piece[] pieces) =>
        Animation(new Clip(AnimationEffect.Playing, period, loop: true), pieces).With(Effect(looped: true));

    /// <summary>A loop that also adds a colour to the body that bears it.</summary>
    public static SceneObject Tinting(Vector3 tint, float period, params Piece[] pieces) =>
        Animation(new Clip(AnimationEffect.Playing, period, loop: true), pieces)
            .With(new AdditiveColorEffect { Color = tint, Duration = 0.25f, Looped = true, IgnoreNegativeSortingOrder = true });

    /// <summary>The moving pieces alone, with no effect to run them.</summary>
    public static SceneObject Animation(Clip clip, params Piece[] pieces)
    {
        var states = new StateMachine()
            .State(AnimationEffect.Playing, clip, next: AnimationEffect.Finished)
            .State(AnimationEffect.Finished);
        return new SceneObject("Effect", [new StateAnimator(states), .. pieces.Select((piece, index) => piece.Build(clip, index))]);
    }

    public static SceneObject Shake(float amount) =>
        new("Shake", new ShakeEffect { Direction = ShakeEffect.DirectionType.Circle, ShakeAmount = amount, DecreaseFactor = 0.93f });

    public static AudioClip Sound(string name) => Resources.Require<AudioClip>("Sounds/battle/" + name);

    public static SceneObject Sounding(this SceneObject effect, string sound) => effect.Set<BaseEffect>(own => own.Sfx = Sound(sound));

    /// <summary>As a status, it starts at the body's feet rather than over its head.</summary>
    public static SceneObject AtFeet(this SceneObject effect) => effect.With(new PoiList { PoiName = Defs.Poi.Pivot });

    public static SceneObject AtChest(this SceneObject effect) => effect.With(new PoiList { PoiName = Defs.Poi.Center });

    /// <summary>As a status, it stays where it started, unmirrored, instead of moving with the body.</summary>
    public static SceneObject LeftBehind(this SceneObject effect) => effect.Set<BaseEffect>(own => own.WorldSpace = true);

    private static AnimationEffect Effect(bool looped) => new() { Looped = looped, IgnoreNegativeSortingOrder = true };
}
