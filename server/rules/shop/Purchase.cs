/*
 * Checks a signed receipt, finds its package and grants the gems, with subscription time for a
 * monthly one. The refusals in Run come before the token is recorded, so none of them marks a
 * purchase as used.
 */
using System.Text.Json;
using Lib.Iap;

namespace Server;

/// <summary>Credits a package bought in the stand-in store. A purchase that comes again succeeds and credits nothing.</summary>
/// <param name="PurchaseData">A JSON string literal that holds the store's record.</param>
internal sealed record Purchase(string Platform, string PurchaseData, string ValidationData) : IAction
{
    private static readonly TimeSpan Subscription = TimeSpan.FromDays(30);

    public object? Run(Turn turn)
    {
        turn.RequirePractice();
        var receipt = Verify() ?? throw new Refusal("The purchase could not be verified.");
        var package = turn.Data.StorePackages
            .Where(store => store.Key.Equals(Platform, StringComparison.OrdinalIgnoreCase))
            .SelectMany(store => store.Value)
            .FirstOrDefault(package => package.ID == receipt.ProductId) ?? throw new Refusal("That is not for sale.");
        // The insert skips a token already stored and then changes no row, so a repeat ends here
        // without a second grant.
        if (!turn.Realm.Database.TryRecordPurchase(receipt.PurchaseToken))
            return null;

        turn.Purse.Grant(new Reward { Hard = package.GemAmount + package.BonusGems });
        if (package.Type == "monthly")
            turn.Timers.Extend(TimerNames.Monthly, Subscription);
        return null;
    }

    private Receipt? Verify()
    {
        try
        {
            // PurchaseData is decoded twice: the outer string yields the record, whose exact text
            // is signed and compared before it is parsed.
            return JsonSerializer.Deserialize<string>(PurchaseData) is { } record && PracticeReceipt.Sign(record) == ValidationData
                ? JsonSerializer.Deserialize<Receipt>(record, Wire.Requests)
                : null;
        }
        catch (JsonException)
        {
            // Malformed JSON counts as unverified, so Run refuses it just as it does a wrong
            // signature.
            return null;
        }
    }

    private sealed record Receipt(string ProductId, string PurchaseToken);
}
