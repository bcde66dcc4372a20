namespace Engine.Animation;

/// <summary>Plays clips by name, with no states.</summary>
public sealed class ClipPlayer() : Animator
{
    /// <summary>The first clip is the default one.</summary>
    public ClipPlayer(params Clip[] clips) : this() => Clips.AddRange(clips);

    public List<Clip> Clips { get; } = [];

    /// <summary>Plays the default clip on every activation.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Overrides the clips' own setting from the next <see cref="Play"/> on.</summary>
    public bool? Loop { get; set; }

    public bool IsPlaying => !AtRest;

    /// <summary>Starts a clip, or the default one, from its beginning. False for an unknown name.</summary>
    public bool Play(string? name = null)
    {
        if (Clips.Find(clip => name is null || clip.Name == name) is not { } found)
            return false;

        Begin(found, Loop ?? found.Loop);
        return true;
    }

    /// <summary>Leaves the tree as it stands.</summary>
    public void Stop() => AtRest = true;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    private protected override void Step(float seconds) => Advance(seconds);
}
