/*
 * Builds the paging panel and registers it under Path. The Link and Ref calls store the parts in
 * the fields of TreasureView and in the controller's StarsController, which are used without a
 * null check, so each needs its part here. The arrows pass -1 and 1, which the controller adds to
 * its page number.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The panel that pages through units. No screen holds one at present.</summary>
public sealed class TreasureTemplates : ICatalogSection
{
    public const string Path = UiPaths.Menu + "TreasurePanel";

    public void Register(Catalog catalog) => catalog.Add(Path, Panel);

    /// <summary>
    /// The name and the five figures get their text from TreasureView.Init whenever a page is
    /// shown, so none is given here.
    /// </summary>
    private static SceneObject Panel() => Kit.Widget<TreasureController, TreasureView>("TreasurePanel", (panel, view) =>
    [
        Kit.Panel("Frame", Skin.Window, 760, 520,
            Kit.Ribbon(null).Pinned(TextAnchor.UpperCenter, 0, 26).Link(out view.LblName),
            Kit.Figure("PnlUnitSprite", 320, 270, scale: 1.25f).At(0, -80).Link(out view.UnitSprite),
            Kit.Stars(36).At(0, -118).Link(out panel.StarsController),
            Kit.Row(
                Kit.Amount(Icons.Health).Link(out view.LblHP),
                Kit.Amount(Icons.Attack).Link(out view.LblAttackPower),
                Kit.Amount(Icons.Energy).Link(out view.LblCost),
                Kit.Amount(Icons.Fast).Link(out view.LblAttackSpeed),
                Kit.Amount(Icons.Speed).Link(out view.LblSpeed)).Spaced(32).At(0, -180),
            Kit.RoundButton("BtnGoLeft", Icons.ArrowLeft, Theme.Neutral, () => panel.OnArrowClick(-1))
                .At(-290, 20).Ref(out view.BtnGoLeft),
            Kit.RoundButton("BtnGoRight", Icons.ArrowRight, Theme.Neutral, () => panel.OnArrowClick(1))
                .At(290, 20).Ref(out view.BtnGoRight)),
    ]);
}
