/*
 * Shows one unit of a list at a time. Init takes the list and shows the first unit, and the arrows
 * call OnArrowClick to step from there.
 */
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>A panel that pages through a list of units.</summary>
public sealed class TreasureController : Controller
{
    private const int BodyOrder = 60;

    public UnitStarsController StarsController = null!;

    private List<UnitInfo> units = [];
    private int page;

    public override void Init(object? param)
    {
        // A parameter of another type, or none, gives an empty list, and ShowPage then changes
        // nothing.
        units = (param as UnitParams)?.UnitStats ?? [];
        ShowPage(0);
    }

    public void OnArrowClick(int dir) => ShowPage(page + dir);

    private void ShowPage(int index)
    {
        // An index below zero or past the end finds no unit, so the current page stays as it is.
        if (units.ElementAtOrDefault(index) is not { } unit)
            return;

        page = index;
        var view = Require<TreasureView>();
        view.Init(unit, Context);
        view.UnitSprite.InsertSprite(unit, Context.UiBattleFactory.CreateUnit(unit.DefinitionId), destroyVisual: true, BodyOrder, "UI");
        (view.BtnGoLeft.Active, view.BtnGoRight.Active) = (page > 0, page < units.Count - 1);
        StarsController.AddStars(unit.Stars);
    }

    /// <summary>The units to page through.</summary>
    public sealed record UnitParams(List<UnitInfo> UnitStats);
}
