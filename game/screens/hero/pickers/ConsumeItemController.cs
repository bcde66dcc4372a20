/*
 * Fills one consumable's row. The name, description and count are written directly, while the icon
 * is requested in a routine and reaches the view through the SetIcon callback.
 */
using App.Data;
using App.Shell;
using App.Vis;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>A consumable in the picker.</summary>
public sealed class ConsumeItemController : Controller
{
    public ConsumeItemView View => Require<ConsumeItemView>();

    public void Init(ConsumableDefinition definition, int count)
    {
        StartRoutine(
            Root.Instance.AsyncFactory.Ui.GetPrototypeIcon(definition.Id, 1, View.SetIcon, type: PrototypeDefs.PrototypeType.CONSUMABLE));
        View.Init(Context.Text(definition.Name), Context.Text(definition.Description), count);
    }
}
