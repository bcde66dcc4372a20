using System.Numerics;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>A component that knows how much room its object would like.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>A component that sizes its own rectangle or places those of its children.</summary>
internal interface ILayoutController
{
    SceneObject Owner { get; }

    /// <summary>Runs children first.</summary>
    void Measure() { }

    /// <summary>Runs parents first.</summary>
    void Arrange() { }
}

/// <summary>Brings a stage's rectangles up to date, before and after the late updates of every frame.</summary>
public sealed class Layout : IStageSystem
{
    private readonly HashSet<ILayoutController> controllers = [];
    private readonly List<(int Depth, ILayoutController Controller)> byDepth = [];

    internal static Layout Current => Stage.Current.System<Layout>();

    /// <summary>Lays everything out now, for code that has to read the result.</summary>
    public static void Refresh()
    {
        // A width handed down in the first round decides a wrapped text's height in the second.
        Current.RunRound();
        Current.RunRound();
    }

    /// <summary>The room an object asks for: that of its layout element, else of its group or graphic, else what it has.</summary>
    public static Vector2 PreferredSize(SceneObject member)
    {
        var size = (member.Get<LayoutGroup>() ?? member.Get<IPreferredSize>())?.PreferredSize ?? member.Rect().Size;
        return member.Get<LayoutElement>()?.Override(size) ?? size;
    }

    void IStageSystem.Run(FramePhase phase)
    {
        if (phase == FramePhase.Layout)
            RunRound();
    }

    internal void Add(ILayoutController controller) => controllers.Add(controller);

    internal void Remove(ILayoutController controller) => controllers.Remove(controller);

    private static int DepthOf(SceneObject? member) => member is null ? 0 : 1 + DepthOf(member.Parent);

    private void RunRound()
    {
        byDepth.Clear();
        foreach (var controller in controllers)
            byDepth.Add((DepthOf(controller.Owner), controller));
        byDepth.Sort(static (a, b) => a.Depth - b.Depth);

        for (var i = byDepth.Count - 1; i >= 0; i--)
            byDepth[i].Controller.Measure();
        for (var i = 0; i < byDepth.Count; i++)
            byDepth[i].Controller.Arrange();
    }
}
