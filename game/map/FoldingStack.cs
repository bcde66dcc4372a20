using Lib.Vis;

namespace App.WorldMap;

/// <summary>Objects piled up behind a centre picture, which spread out over a grid for a while and then fold back.</summary>
public abstract class FoldingStack : Component
{
    public Grid Grid = null!;
    public SceneObject CenterImage = null!;

    /// <summary>The seconds that one movement takes, and those from a fold-out to the fold-in that follows by itself.</summary>
    public float FoldAnimTime, FoldoutDuration;

    /// <summary>The diagonal step within the pile, in world units.</summary>
    public float FramesStackGap;

    /// <summary>From the start of a fold-out to the end of a fold-in.</summary>
    public bool IsFoldedOut { get; protected set; }

    protected abstract IReadOnlyList<SceneObject> Items { get; }

    /// <summary>The grid cell of each item.</summary>
    protected abstract IReadOnlyList<int> OrderToIndexMapping { get; }

    public void Enable() => Owner.Active = true;

    public void Disable() => Owner.Active = false;

    public void FoldOut()
    {
        if (IsFoldedOut)
            return;

        IsFoldedOut = true;
        StartRoutine(FoldOutRoutine());
        After(FoldoutDuration, () => FoldIn());
    }

    /// <summary>A negative time stands for <see cref="FoldAnimTime"/>.</summary>
    public void FoldIn(float customAnimTime = -1)
    {
        if (IsFoldedOut)
            StartRoutine(FoldInRoutine(customAnimTime < 0 ? FoldAnimTime : customAnimTime));
    }

    protected SceneObject Cell(int item) => Grid.GetCell(OrderToIndexMapping[item])!;

    protected Vector3 Pile(int item) => CenterImage.Transform.Position + new Vector2((item + 1) * FramesStackGap).WithZ();

    /// <summary>Told true when the items have arrived in their cells, and false when they set off back.</summary>
    protected virtual void OnSpread(bool spread) { }

    private IEnumerator<Wait> FoldOutRoutine()
    {
        foreach (var wait in Move(0, 1, FoldAnimTime))
            yield return wait;
        OnSpread(true);
    }

    private IEnumerator<Wait> FoldInRoutine(float seconds)
    {
        OnSpread(false);
        foreach (var wait in Move(1, 0, seconds))
            yield return wait;
        IsFoldedOut = false;
    }

    /// <summary>0 is the pile, 1 the grid.</summary>
    private IEnumerable<Wait> Move(float from, float to, float seconds)
    {
        for (var start = Time.Now; Time.Now - start < seconds;)
        {
            Place(Maths.Lerp(from, to, (Time.Now - start) / seconds));
            yield return Wait.Frame;
        }

        Place(to);
    }

    private void Place(float spread)
    {
        foreach (var (index, item) in Items.Index())
            item.Transform.Position = Maths.Lerp(Pile(index), Cell(index).Transform.Position, spread);
    }
}
