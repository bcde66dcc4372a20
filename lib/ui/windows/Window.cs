using Engine.Animation;
using Engine.Input;
using Engine.Ui;

namespace Lib.Ui;

/// <summary>The view of a window, with its opening and closing. An animated one ends when its clip calls <see cref="OnEvent"/>.</summary>
public class Window : UiComponent, IHitAbsorber
{
    /// <summary>The animator's triggers; the clips are named "Window" + trigger. Empty for no animation.</summary>
    public string OpenAnim = "", CloseAnim = "";

    /// <summary>Whether the window wants the background, which catches every touch outside it.</summary>
    public bool ConsumeAllTouches;

    /// <summary>
    /// How long its controls still wait once it has opened, or shown new words, so that clicks meant for what was there before pass.
    /// </summary>
    public float ReadingSeconds;

    private State state;
    private float? startTime;
    private float duration;
    private float settlesAt;

    public event Action<Window>? OpenStart;

    public event Action<Window>? OpenFinished;

    public event Action<Window>? CloseStart;

    public event Action<Window>? CloseFinished;

    /// <summary>Raised every frame while opening or closing. The progress passes 1 when the clip's last event is late.</summary>
    public event Action<Window, State, float>? ProgressChanged;

    public enum State
    {
        Open,
        Opening,
        Closing,
        Closed,
    }

    public bool IsMoving => state is State.Opening or State.Closing;

    /// <summary>Its controls work only while this holds: not while it waits for its turn, opens, is being read or closes.</summary>
    public bool IsSettled => IsOpen && Time.Now >= settlesAt;

    bool IHitAbsorber.AbsorbsHits => !IsSettled;

    float IHitAbsorber.PassesHitsSince => settlesAt;

    private bool IsOpen => state == State.Open && startTime is not null;

    public override void Init(object? param) => Transform.Reset();

    public void Open(bool skipAnim)
    {
        var animated = Begin(State.Opening, skipAnim ? "" : OpenAnim);
        OpenStart?.Invoke(this);
        OnOpen();
        if (animated)
            return;

        // An animated window rests invisible, because it may have to wait for its turn.
        Get<Opacity>()?.Alpha = 1;
        state = State.Open;
        OnEvent(UiDefs.Triggers.OpenFinished);
    }

    public void Close(bool immediately)
    {
        var animated = Begin(State.Closing, immediately ? "" : CloseAnim);
        CloseStart?.Invoke(this);
        OnClose();
        if (animated)
            return;

        state = State.Closed;
        OnEvent(UiDefs.Triggers.CloseFinished);
    }

    public void OnEvent(string eventName)
    {
        if (eventName == UiDefs.Triggers.CloseFinished)
        {
            CloseFinished?.Invoke(this);
            state = State.Closed;
        }
        else if (eventName == UiDefs.Triggers.OpenFinished && state is State.Opening or State.Open)
        {
            ReadAnew();
            OpenFinished?.Invoke(this);

            // A handler may have closed the window again.
            if (state == State.Opening)
                state = State.Open;
        }
    }

    /// <summary>Has its controls wait the reading moment again, from now: what it shows is new, and a press from before is not for it.</summary>
    protected void ReadAnew() => settlesAt = Time.Now + ReadingSeconds;

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected virtual void OnUpdate() { }

    /// <summary>Hiding an open window puts its animator back to the invisible rest pose.</summary>
    protected override void OnEnable()
    {
        if (IsOpen)
            Get<Opacity>()?.Alpha = 1;
    }

    protected override void Update()
    {
        if (state is State.Opening or State.Closing)
            ProgressChanged?.Invoke(this, state, (Time.Now - startTime!.Value) / duration);
        OnUpdate();
    }

    /// <returns>Whether an animation was started.</returns>
    private bool Begin(State next, string trigger)
    {
        (state, startTime, duration) = (next, Time.Now, 0f);
        if (trigger == "" || Get<StateAnimator>() is not { } animator)
            return false;

        duration = animator.FindClip("Window" + trigger)?.Length ?? 0;
        animator.SetTrigger(trigger);
        return true;
    }
}
