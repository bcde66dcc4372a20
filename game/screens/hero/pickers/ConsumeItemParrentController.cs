/*
 * Keeps a consumable's definition, count and callback in Data, from which ConsumeItemDynamicCntr
 * builds the content. Init must run before ConsumableDef is read, because that property casts
 * Data.
 */
using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The holder of a consumable's row in the picker.</summary>
public sealed class ConsumeItemParrentController : PanelItem
{
    public ConsumableDefinition ConsumableDef => ((ConsumableItemData)Data!).ConsumableDef;

    private ConsumeItemDynamicCntr ConsumableDynamicCntr => (ConsumeItemDynamicCntr)DynamicContent!;

    public void Init(ConsumableDefinition definition, int count, Action<ConsumeItemParrentController> useConsumable) =>
        Data = new ConsumableItemData(definition, count, useConsumable);

    /// <summary>
    /// BtnConsumable belongs to the holder, so it can be wired before any content is built.
    /// </summary>
    public void SetConsumeBtnAction(string name, Action<ConsumeItemParrentController> action) =>
        ConsumableDynamicCntr.BtnConsumable.Wire(name, () => action(this));

    /// <summary>What a consumable's row is built from.</summary>
    public sealed record ConsumableItemData(
        ConsumableDefinition ConsumableDef, int Count, Action<ConsumeItemParrentController> UseConsumable);
}
