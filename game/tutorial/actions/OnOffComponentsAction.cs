/*
 * Sets Enabled to one value on the chosen kinds of component of each named object. No earlier
 * state is kept, so undoing it takes a second action with the opposite value.
 */
using App.Screens.Home;
using Engine.Ui;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>Switches some kinds of component on objects that it finds by name, in the interface or in the scene.</summary>
public sealed class OnOffComponentsAction(IEnumerable<string> objects, bool isUI, bool on,
    params OnOffComponentsAction.ComponentType[] kinds)
    : TAction
{
    /// <summary>
    /// Each kind needs its own case in Switch, which silently ignores a value it does not list.
    /// </summary>
    public enum ComponentType
    {
        DRAG_COMP,
        DROP_COMP,
        INPUT_FIELD,
        SPRITE_BUTTON,
    }

    protected override void Act()
    {
        foreach (var name in objects)
        {
            // Names are looked up on each run, and one that is not found is skipped.
            if ((isUI ? Lookup.InInterface(name) : Stage.Current.Find(name)) is { } found)
                Array.ForEach(kinds, kind => Switch(found, kind));
        }
    }

    private void Switch(SceneObject member, ComponentType kind)
    {
        switch (kind)
        {
            case ComponentType.DRAG_COMP: member.Get<DragComponent>()?.Enabled = on; break;
            case ComponentType.DROP_COMP: member.Get<DropComponent>()?.Enabled = on; break;
            case ComponentType.INPUT_FIELD: member.Get<InputField>()?.Enabled = on; break;
            case ComponentType.SPRITE_BUTTON: member.Get<SpriteButton>()?.Enabled = on; break;
        }
    }
}
