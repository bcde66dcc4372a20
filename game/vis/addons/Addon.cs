namespace App.Vis;

/// <summary>Something attached to a body, which finds it again by its kind. It stays on a pooled body from one use to the next.</summary>
public abstract class Addon : Component
{
    public Visual Visual { get; private set; } = null!;

    protected void AttachTo(Visual visual)
    {
        Visual = visual;
        visual.InsertAddon(this);
    }
}
