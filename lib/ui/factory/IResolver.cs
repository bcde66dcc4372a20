namespace Lib.Ui.Rsl;

/// <summary>Fills in a component of a newly made object before anyone sees it.</summary>
public interface IResolver
{
    void Resolve(Component component, UiContext context);
}
