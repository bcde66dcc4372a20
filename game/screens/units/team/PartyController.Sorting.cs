using App.Shell;
using App.User;

namespace App.Screens.Units;

// The order of the cards, which is remembered between visits together with the list's position.
public sealed partial class PartyController
{
    private const string SortKey = "CardsSort", ScrollKey = "PartyScrollOffset";

    private bool sortReversed;

    /// <summary>Names run from A to Z unless reversed, the others from high to low.</summary>
    public enum SortType
    {
        ByName,
        ByLevel,
        ByStars,
        ByEnergyCost,
    }

    public int ActualSortType { get; private set; } = -1;

    /// <summary>Applies a <see cref="SortType"/>, or reverses it when it is in force already.</summary>
    public void SortCards(int index)
    {
        (sortReversed, ActualSortType) = (index == ActualSortType && !sortReversed, index);
        var type = (SortType)index;
        var ascending = type == SortType.ByName != sortReversed;
        foreach (var (position, button) in View.SortButtons.Index())
        {
            button.SetActive(position == index);
            button.SetAscendingArrow(ascending);
        }

        var order = Comparer<UnitInfo>.Create((x, y) => ascending ? Compare(type, x, y) : Compare(type, y, x));
        cardsCntr = [.. cardsCntr.OrderBy(card => card.UnitStats, order)];
        cardsCntr.ForEach(card => card.Owner.MoveToFront());
        View.PnlUnitCards.Refresh();
    }

    /// <summary>Brings a card that is not in the team to the head of the list.</summary>
    public void TutorialCardSort()
    {
        cardsCntr.Find(card => !card.IsInActualTeam)?.Owner.SiblingIndex = 0;
        View.ScrollTo(0);
    }

    internal void SavePreferences()
    {
        Root.Instance.DataSaver.Save(SortKey, ActualSortType);
        Root.Instance.DataSaver.Save(ScrollKey, View.ScrollOffset);
    }

    private void RestorePreferences()
    {
        SortCards(Root.Instance.DataSaver.GetInt(SortKey));
        View.ScrollTo(Root.Instance.DataSaver.GetFloat(ScrollKey));
    }

    private int Compare(SortType type, UnitInfo x, UnitInfo y) => type switch
    {
        SortType.ByName => StringComparer.InvariantCulture.Compare(Context.Text(x.Definition.Name), Context.Text(y.Definition.Name)),
        SortType.ByLevel => x.Level.CompareTo(y.Level),
        SortType.ByStars => x.Stars.CompareTo(y.Stars),
        SortType.ByEnergyCost => x.Cost.CompareTo(y.Cost),
        _ => 0,
    };
}
