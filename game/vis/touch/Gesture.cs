namespace App.Vis;

/// <summary>Follows the fingers that make up one kind of movement.</summary>
internal abstract class Gesture
{
    public abstract void AddTouch(Vector2 position, int id);

    public abstract void RemoveTouch(int id);

    /// <summary>Whether the finger's move advances this gesture.</summary>
    public abstract bool UpdateTouch(Vector2 position, int id);
}

/// <summary>A drag, which belongs to the first finger that went down.</summary>
internal sealed class TouchMoveGesture : Gesture
{
    private int? touchId;

    public override void AddTouch(Vector2 position, int id) => touchId ??= id;

    public override void RemoveTouch(int id) => touchId = touchId == id ? null : touchId;

    public override bool UpdateTouch(Vector2 position, int id) => touchId == id;
}

/// <summary>A pinch of two fingers; further ones are ignored.</summary>
internal sealed class TouchZoomGesture : Gesture
{
    private readonly Finger?[] slots = new Finger?[2];

    /// <summary>By how many pixels the last move brought the fingers together.</summary>
    public float Closing { get; private set; }

    public Vector2 Center { get; private set; }

    public override void AddTouch(Vector2 position, int id)
    {
        if (Array.IndexOf(slots, null) is >= 0 and var free)
            slots[free] = new Finger(id, position, position);
    }

    public override void RemoveTouch(int id)
    {
        if (SlotOf(id) is >= 0 and var slot)
            slots[slot] = null;
    }

    public override bool UpdateTouch(Vector2 position, int id)
    {
        if (SlotOf(id) is not (>= 0 and var slot))
            return false;

        slots[slot] = new Finger(id, position, slots[slot]!.Last);
        if (slots is not [{ } first, { } second])
            return false;

        Closing = Vector2.Distance(first.Previous, second.Previous) - Vector2.Distance(first.Last, second.Last);
        Center = second.Last;
        return true;
    }

    private int SlotOf(int id) => Array.FindIndex(slots, finger => finger?.Id == id);

    private sealed record Finger(int Id, Vector2 Last, Vector2 Previous);
}
