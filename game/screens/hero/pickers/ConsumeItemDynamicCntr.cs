/*
 * Turns the data kept by a consumable's holder into visible content, and wires the content's use
 * button to the callback in that data.
 */
using App.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Screens.Hero.ConsumeItemParrentController;

namespace App.Screens.Hero;

/// <summary>Builds a consumable's row while it is in view.</summary>
public sealed class ConsumeItemDynamicCntr : RowContent<ConsumableItemData, ConsumeItemController>
{
    public Template ConsumableRes = null!;
    public CButton BtnConsumable = null!;

    public ConsumeItemController? ConsumeCntr => Built;

    protected override ConsumeItemController Build(ConsumableItemData data)
    {
        // The callback expects the holder and not the content, so the holder is looked up among
        // the parents.
        var holder = GetInParents<ConsumeItemParrentController>()!;
        var content = ConsumableRes.Instantiate(Owner).Require<ConsumeItemController>();
        content.Init(data.ConsumableDef, data.Count);
        content.View.BtnUse.Wire($"BtnUseConsumable_{data.ConsumableDef.Id}", () => data.UseConsumable(holder));
        return content;
    }
}
