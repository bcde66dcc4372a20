namespace App.Tutorials;

/// <summary>Shows or hides objects of the interface by name.</summary>
public sealed class ShowHideObjectsAction(IReadOnlyList<string> objects, bool show) : TAction
{
    protected override void Act()
    {
        foreach (var name in objects)
            Lookup.InInterface(name)?.Active = show;
    }
}
