namespace Engine.Scene;

/// <summary>
/// Counts the changes that may move, show, hide or reword something of the interface: objects that come, go, move in the tree, show
/// or hide, components switched on or off, rectangles, scales and turns, opacities, names and texts. The steady frames of a looping
/// animation are left out, so a screen whose only motion is a bob, a pulse or a spin keeps its count, and what is worked out from the
/// interface's layout needs working out again only when the count has moved.
/// </summary>
public static class Revision
{
    private static int quiet;

    public static long Count { get; private set; }

    internal static void Note()
    {
        if (quiet == 0)
            Count++;
    }

    /// <summary>Leaves what happens until the returned scope is disposed uncounted, when <paramref name="steady"/> holds.</summary>
    internal static Quiet Mute(bool steady)
    {
        if (steady)
            quiet++;
        return new Quiet(steady);
    }

    internal readonly struct Quiet(bool muted) : IDisposable
    {
        public void Dispose()
        {
            if (muted)
                quiet--;
        }
    }
}
