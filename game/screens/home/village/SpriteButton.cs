using Engine.Drawing;
using Engine.Input;
using Lib.Core;
using Lib.Ui.Evt;

namespace App.Screens.Home;

/// <summary>A sprite in the world that bumps when pressed and tells a click from a swipe. Its first child is its glowing outline.</summary>
public sealed class SpriteButton : Component, IPressHandler
{
    private const float RestingGlow = 0.6f;

    /// <summary>The scale at the bottom of a press.</summary>
    public float BumpScale = 0.94f;

    /// <summary>Seconds for each half of a press.</summary>
    public float BumpDuration = 0.08f;
    public bool IgnoreClickIfScrolling = true;
    public bool AlwaysShine;

    /// <summary>A pointer that travels this many pixels between press and release has swiped.</summary>
    public float ScrollPixelTreshold = 10;
    public Action? ClickAction;

    private Vector2 restScale;
    private SpriteRenderer? outline;
    private Routine? effect;
    private bool effectRunning;
    private Vector2? pressedAt;

    /// <summary>Whether it can be pressed.</summary>
    [RunTime]
    public new bool Enabled
    {
        get => Require<BoxCollider>().Enabled;
        set => Require<BoxCollider>().Enabled = value;
    }

    public void OnPress()
    {
        if (effectRunning || Pointer.IsOverInterface)
            return;

        pressedAt = Pointer.Position;
        effect = StartRoutine(Bump(from: 0, to: 1));
    }

    public void OnRelease(bool inside)
    {
        if (pressedAt is not { } start)
            return;

        pressedAt = null;
        effect?.Stop();
        effect = StartRoutine(Bump(from: 1, to: 0));
        if (ClickAction is null || (IgnoreClickIfScrolling && Vector2.Distance(start, Pointer.Position) >= ScrollPixelTreshold))
            return;

        ClickAction();
        new Event(Types.Click, Owner.Name).Send();
    }

    protected override void OnCreate()
    {
        restScale = Transform.LocalScale;
        outline = Owner.Children is [var first, ..] ? first.Get<SpriteRenderer>() : null;
        Glow(AlwaysShine ? RestingGlow : 0);
    }

    /// <summary>Moves between two depths of the press, where 0 is at rest and 1 is right down.</summary>
    private IEnumerator<Wait> Bump(float from, float to)
    {
        effectRunning = true;
        var depth = SimpleFloatAnimation.Create([0, from, BumpDuration, to], finishAction: () => effectRunning = false);
        depth.Start();
        while (effectRunning)
        {
            depth.Update();
            Transform.LocalScale = restScale * float.Lerp(1, BumpScale, depth.Value);
            Glow(float.Lerp(RestingGlow, 1, depth.Value));
            yield return Wait.Frame;
        }
    }

    private void Glow(float alpha) => outline?.Color = outline.Color.WithAlpha(alpha);
}
