namespace App.Tutorials;

/// <summary>A step of a part. By itself it only runs its callback; each kind of action adds its own work after that.</summary>
public class TAction(Action? performAction = null)
{
    public Action? PerformAction { get; init; } = performAction;

    public void Perform()
    {
        PerformAction?.Invoke();
        Act();
    }

    protected virtual void Act() { }
}
