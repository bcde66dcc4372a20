/*
 * Holds the active drawables and cameras, and acts in two phases: Draw builds and presents a
 * frame, Visibility tells watched renderers to check whether they are in view. BuildFrame sorts
 * the drawables once, lets each camera walk that same order, and adds the overlays last. BuildView
 * does the same for one camera, in a list of its own, so the shared frame is left alone. Sort must
 * run before DrawPass, which reads what it left in the sorted list.
 */
using System.Runtime.InteropServices;
using Engine.Scene;

namespace Engine.Drawing;

/// <summary>Keeps the one draw order (by camera, sorting layer, sorting order and age) and tracks what is in view.</summary>
public sealed class DrawSystem : IStageSystem
{
    private const int IdBits = 28;

    private readonly HashSet<IDrawable> drawables = [];
    private readonly List<Camera> cameras = [];
    private readonly List<IDrawable> sorted = [];
    private readonly List<ulong> keys = [];
    private readonly List<Renderer> watched = [];
    private readonly DrawList frame = new();

    public static DrawSystem Current => Stage.Current.System<DrawSystem>();

    /// <summary>The active cameras in drawing order.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            // Sorted at each read because Depth can change at any time; the id settles ties, as
            // this sort is not stable. It reorders the shared list, so don't read this property
            // inside a loop over the cameras.
            cameras.Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
            return cameras;
        }
    }

    internal int FramesDrawn { get; private set; }

    public void Add(IDrawable drawable) => drawables.Add(drawable);

    public void Remove(IDrawable drawable) => drawables.Remove(drawable);

    /// <summary>The stage as it stands. The list is reused by the next call.</summary>
    public DrawList BuildFrame()
    {
        frame.Clear();
        Sort();
        for (int i = 0, count = Cameras.Count; i < count; i++)
            DrawPass(cameras[i], frame);
        Stage.Current.System<OverlaySystem>().Draw(frame);
        return frame;
    }

    void IStageSystem.Run(FramePhase phase)
    {
        if (phase == FramePhase.Draw && Screen.Device is { WantsFrame: true } screen)
            screen.Present(BuildFrame());
        else if (phase == FramePhase.Visibility)
            SendVisibilityNotices();
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal DrawList BuildView(Camera camera)
    {
        var view = new DrawList();
        Sort();
        DrawPass(camera, view);
        return view;
    }

    internal bool AnyCameraSees(int layer, Rect bounds)
    {
        foreach (var camera in cameras)
        {
            if (camera.Sees(layer) && Screen.Area.Overlaps(bounds.Transformed(camera.WorldToScreenMatrix)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// From the top: 4 bits of layer, 32 of order, 28 of id. Taking away int.MinValue makes the
    /// order unsigned, so that -1 becomes 2147483647 and sorts just below 0, which becomes
    /// 2147483648.
    /// </summary>
    private static ulong KeyOf(IDrawable drawable) =>
        (ulong)drawable.SortingLayer << (32 + IdBits)
        | (ulong)((long)drawable.SortingOrder - int.MinValue) << IdBits
        | (uint)(drawable.InstanceId & ((1 << IdBits) - 1));

    /// <summary>
    /// Don't call this while DrawPass runs, since it empties the list being walked there.
    /// </summary>
    private void Sort()
    {
        sorted.Clear();
        keys.Clear();
        foreach (var drawable in drawables)
        {
            sorted.Add(drawable);
            keys.Add(KeyOf(drawable));
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(sorted));
    }

    private void DrawPass(Camera camera, DrawList list)
    {
        list.BeginPass(camera.WorldToScreenMatrix, camera.ClearMode == ClearMode.Color ? camera.Background : null, camera.ActiveBlur);
        foreach (var drawable in sorted)
        {
            if (!camera.Sees(drawable.Layer))
                continue;

            EngineLog.Guard((drawable, list), static call => call.drawable.Draw(call.list));
            // Renderer pushes clips without popping them, so they are dropped here before the next
            // drawable.
            list.ResetClip();
        }
    }

    private void SendVisibilityNotices()
    {
        // Counted before the notices and even with no window. A renderer enabled at count 7 can be
        // visible from count 8.
        FramesDrawn++;

        // Listeners may switch renderers on and off, so they are called from a list of their own.
        watched.Clear();
        foreach (var drawable in drawables)
        {
            if (drawable is Renderer { IsWatched: true } renderer)
                watched.Add(renderer);
        }

        foreach (var renderer in watched)
            renderer.NoteVisibility();
    }
}
