/*
 * Builds one card per owned unit, marks those in team 0 and sorts the grid by level. The opener
 * sets ChooseChampion once the window is open; a click passes the card's unit to it and closes the
 * window. Nothing is saved here.
 */
using App.Screens.Units;
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>Shows every owned unit, the highest level first, and hands the one that is clicked to its opener.</summary>
public sealed class ChooseChampController : WindowController
{
    public const string WindowName = "ChooseChampWindow";

    public Template CardParrentRes = null!;

    [RunTime] public Action<UnitInfo>? ChooseChampion;

    private ChooseChampView ChooseChampView => Require<ChooseChampView>();

    public override void Init(object? param)
    {
        var team = Context.User.GetTeam(0).Select(unit => unit.Id).ToHashSet();
        SortCards([.. Context.User.Units.Values.Select((unit, n) => CreateCard(unit, n, team.Contains(unit.Id)))]);
    }

    private UnitCardParrentController CreateCard(UnitInfo unit, int number, bool inTeam)
    {
        // The number follows the order of creation, not the order shown.
        var card = CardParrentRes.Instantiate().Named($"UnitCard_{number}").Require<UnitCardParrentController>();
        card.Init(unit, inTeam, alpha: false);
        card.AllowButtonAnimation();
        card.OnUnitCardClick += OnUnitCardClick;
        ChooseChampView.AddUnitCard(card.Owner);
        return card;
    }

    private void SortCards(List<UnitCardParrentController> cards)
    {
        // The sort is stable, so equal levels keep their order of creation: levels 5, 9, 9 show as
        // UnitCard_1, UnitCard_2, UnitCard_0.
        cards.OrderByDescending(card => card.UnitStats.Level).ShowInOrder();
        ChooseChampView.PnlUnitCardsGrid.Init();
    }

    private void OnUnitCardClick(UnitCardParrentController card)
    {
        // Without a callback the click just closes the window.
        ChooseChampion?.Invoke(card.UnitStats);
        CloseWindow();
    }
}
