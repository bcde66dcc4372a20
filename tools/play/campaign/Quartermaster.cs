using App.Data;
using App.User;

namespace Tools.Play;

/// <summary>What a sensible player does between battles. It spends only what the game has given it.</summary>
public sealed class Quartermaster(GameDriver game, IPlayerActions actions)
{
    private const int LevelForDearOrbs = 10;

    private static readonly string[] WantedUpgrades = ["Star", "BonusEnergy", "Lightning", "HP", "Fragments"];

    /// <summary>The kind of each thing that it has done.</summary>
    public List<string> Errands { get; } = [];

    private IUser User => game.User;

    private IData Data => game.Data;

    private IEnumerable<UnitInfo> Team => User.GetTeam(0).ConvertAll(unit => unit.Id).Select(id => User.Units[id]);

    private IEnumerable<ItemDefinition> Stock => User.Items.Where(item => item.Value > 0).Select(item => Data.Items[item.Key]);

    /// <param name="recruit">Whether the team may change. A newcomer needs a few battles to catch up, so not in a tight spot.</param>
    public void Tend(bool recruit)
    {
        ClaimQuests();
        BuyUpgrades();
        Summon();
        if (recruit && TeamPicker.Pick(User) is var team && !team.ToHashSet().SetEquals(Team))
            Errand("team changes").Field(team);

        foreach (var id in Team.OrderBy(unit => unit.Level).Select(unit => unit.Id))
        {
            do
                GivePotions(User.Units[id]);
            while (TryToGrow(id));
            GiveRune(User.Units[id]);
        }
    }

    /// <summary>The raw materials that hold the team back, those of its weakest member first.</summary>
    public IEnumerable<string> Shortages() =>
        Team.OrderBy(unit => unit.Level).Select(DueStep).OfType<GrowthStep>().SelectMany(step => Missing(step.Cost.Items))
            .Select(path => path[^1]).Where(id => !Data.Crafting.ContainsKey(id));

    private IPlayerActions Errand(string kind)
    {
        Errands.Add(kind);
        return actions;
    }

    private void ClaimQuests()
    {
        while (Data.Quests.Values.FirstOrDefault(IsDone) is { } quest)
            Errand("quests").Claim(quest);

        bool IsDone(QuestDefinition quest) => User.QuestProgress.Progress.GetValueOrDefault(quest.Id) >= quest.Task.Count;
    }

    private void BuyUpgrades()
    {
        while (WantedUpgrades.Select(NextOf).FirstOrDefault(next => next?.Level <= User.Level && User.CanPay(next.Cost)) is { } upgrade)
            Errand("upgrades").Buy(upgrade);

        UserUpgrade? NextOf(string tree) => Data.Upgrades[tree]
            .ElementAtOrDefault(Data.Upgrades[tree].FindIndex(step => step.Id == User.Upgrades.GetValueOrDefault(tree)) + 1);
    }

    private void Summon()
    {
        if (!User.TimedLocks.Exists(timed => timed.EffectType == "FreeGacha"))
            Errand("summons").Summon(Data.SummonItems[Data.Globals.FreeGachaId], free: true);

        string[] wanted = User.Level < LevelForDearOrbs
            ? [Data.Globals.FreeGachaId]
            : ["Infused_Summoning_Orb", "Ancient_Summoning_Orb_Four"];
        while (wanted.FirstOrDefault(id => User.CanPay(Data.Utils.GetStoreItemCost(OfferOf(id)))) is { } pack)
            Errand("summons").Summon(Data.SummonItems[pack], free: false);

        StoreItem OfferOf(string packId) => Data.StoreItems["MinionPacks"].First(offer => offer.Value == packId);
    }

    /// <summary>Weakest potions first, until the unit leads the team or is at its cap.</summary>
    private void GivePotions(UnitInfo unit)
    {
        var (potions, xp) = (new List<string>(), 0);
        var goal = Math.Min(Data.Globals.MaxUnitLevel(unit), Team.Max(member => member.Level) + 1);
        var shelf = Stock.Where(item => item.UseType == UseableItemTypes.XP || $"{item.UseType}" == $"XP_{unit.Definition.UnitType}");
        foreach (var potion in shelf.OrderBy(XpOf).SelectMany(item => Enumerable.Repeat(item, User.Items[item.Id])))
        {
            if (Data.Utils.PredictLevelUp(unit, xp).Level >= goal)
                break;

            potions.Add(potion.Id);
            xp += XpOf(potion);
        }

        if (potions.Count > 0)
            Errand("rounds of potions").Drink(unit, potions);

        int XpOf(ItemDefinition potion) =>
            (int)(int.Parse(potion.UseValue) * (potion.UseType == UseableItemTypes.XP ? 1 : Data.Globals.ClassXPPotionMultiplier));
    }

    private void GiveRune(UnitInfo unit)
    {
        var rune = Stock.FirstOrDefault(item => item.UseType == UseableItemTypes.Rune && !unit.HasPerk(item.UseValue));
        if (rune is not null && unit.EquippedPerks.Count < unit.Definition.EmptyPerkSlots)
            Errand("runes").Inscribe(unit, rune.Id);
    }

    private bool TryToGrow(string unitId)
    {
        if (DueStep(User.Units[unitId]) is not { } step)
            return false;

        while (Missing(step.Cost.Items).FirstOrDefault(path => CanCraft(path[^1])) is { } path)
            Errand("crafts").Craft(step, path);
        if (!User.CanPay(step.Cost))
            return false;

        Errand(step.IsEvolution ? "evolutions" : "promotions").Take(step);
        return true;
    }

    /// <summary>The next step of a unit at its level cap, unless the team has no room for another star.</summary>
    private GrowthStep? DueStep(UnitInfo unit) =>
        unit.Level == Data.Globals.MaxUnitLevel(unit)
        && GrowthStep.Next(unit, Data) is { } step
        && (!step.IsEvolution || User.ActualUnitStarsInTeam < User.MaxUnitStarsInTeam) ? step : null;

    private bool CanCraft(string itemId) => Data.Crafting.TryGetValue(itemId, out var recipe)
        && User.CanPay(new Cost { Items = recipe.Ingredients, Soft = Data.Items[itemId].CraftingCost });

    /// <summary>Every item that is short, and what is short for crafting it, each as a path down the recipes.</summary>
    private IEnumerable<List<string>> Missing(Dictionary<string, int> needs) =>
        from need in needs
        where User.Items.GetValueOrDefault(need.Key) < need.Value
        from below in Missing(Data.Crafting.GetValueOrDefault(need.Key)?.Ingredients ?? []).Prepend([])
        select below.Prepend(need.Key).ToList();
}
