/*
 * Turns a reward into finished icon objects, the currencies first in a fixed order and then the
 * items. CreateReward gets each icon from CreateIcon, which clones a template, injects the context
 * and writes the count; it then sets the picture and passes the owner object to the callback,
 * which decides where it goes.
 */
using App.Data;
using Engine.Drawing;
using Lib.Ui;

namespace App.Ui;

/// <summary>Builds the row of icons that shows a reward's gems, coins, medals and items.</summary>
public static class RewardHelper
{
    public const string CurrencyIconPath = UiPaths.Menu + "QuestsWindow/QuestRewardIcon";
    public const string ItemIconPath = UiPaths.Menu + "QuestsWindow/QuestRewardItemIcon";

    /// <summary>Hands each icon to <paramref name="addReward"/>. With a <paramref name="maxReward"/> the counts are ranges.</summary>
    public static void CreateReward(Reward reward, Action<SceneObject> addReward, UiContext context, Reward? maxReward = null)
    {
        (string Icon, int Amount, int? Max)[] currencies =
        [
            (Icons.Gems, reward.Hard, maxReward?.Hard),
            (Icons.Gold, reward.Soft, maxReward?.Soft),
            (Icons.Medal, reward.Medals, maxReward?.Medals),
        ];

        foreach (var (sprite, amount, max) in currencies.Where(currency => currency.Amount > 0))
        {
            var icon = CreateIcon(CurrencyIconPath, amount, max, context);
            icon.SetIcon(context.ResourceManager.Load<Sprite>(sprite));
            addReward(icon.Owner);
        }

        foreach (var (id, count) in reward.Items)
        {
            var item = context.User.Data.Items[id];
            // An item that the maximum reward lacks yields 0 here, and a missing maximum reward
            // yields null; CreateIcon then shows a single number.
            var icon = CreateIcon(ItemIconPath, count, maxReward?.Items.GetValueOrDefault(id), context);
            icon.AddTooltip(item);
            icon.ShowItem(item);
            addReward(icon.Owner);
        }
    }

    private static UnitIconController CreateIcon(string path, int amount, int? max, UiContext context)
    {
        var icon = Resources.Require<Template>(path).Instantiate().Require<UnitIconController>();
        icon.InjectUiContext(context);
        // The comparison is false for null as well. Amount 5 with maximum 10 reads "5-10", and
        // without a maximum "5".
        icon.SetCount(max > 0 ? $"{amount}-{max}" : $"{amount}");
        return icon;
    }
}
