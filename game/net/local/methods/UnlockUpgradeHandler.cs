/*
 * Moves a tree to the requested step and charges for it only if the player stands on the step just
 * before.
 */
using App.User;

namespace App.Net.Methods;

/// <summary>Sells the next step of an upgrade tree, and no other.</summary>
public static class UnlockUpgradeHandler
{
    public static ActionResponse Process(IEditableUser user, UnlockUpgradeRequest request, int time)
    {
        var steps = user.Data.Upgrades[request.UpgradeTree];
        var index = steps.FindIndex(step => step.Id == request.UpgradeId);
        // The step at index 2 needs the one at index 1; the first needs a tree with no entry yet.
        var required = index > 0 ? steps[index - 1].Id : null;
        if (index < 0 || user.Profile.Upgrades.GetValueOrDefault(request.UpgradeTree) != required)
            return new EmptyResponse();

        user.Profile.Upgrades[request.UpgradeTree] = request.UpgradeId;
        user.Pay(steps[index].Cost, time);
        return new EmptyResponse();
    }
}
