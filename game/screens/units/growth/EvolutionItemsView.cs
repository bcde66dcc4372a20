namespace App.Screens.Units;

/// <summary>An evolution shows what a promotion does, and asks for the highest tier as well.</summary>
public sealed class EvolutionItemsView : PromoteItemView
{
    public ConditionView TierCondition = null!;
}
