namespace Lib.Ui;

/// <summary>Passes the events of an animation clip on to the controller that owns the object.</summary>
public sealed class AnimationHelpController : Component
{
    [RunTime] public Action? OnAnimEnd;
    [RunTime] public Action<int>? OnEventWithIndex;

    public void OnAnimationEnd() => OnAnimEnd?.Invoke();

    public void OnAnimationEvent(int index) => OnEventWithIndex?.Invoke(index);
}
