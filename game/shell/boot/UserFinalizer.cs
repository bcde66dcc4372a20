/*
 * Creates the session's player, gives each unit its definition, and drops quest progress and items
 * whose ids the definitions lack.
 */
using App.Net;
using App.User;
using Lib.Dbg;

namespace App.Shell;

/// <summary>Builds the player model, and fits the profile, which arrived first, to the game definitions.</summary>
public sealed class UserFinalizer(Session session, UserFactory factory, Action<StepResult> listener) : BootStep(session, listener)
{
    public override void Start()
    {
        var user = Session.User = factory.Create();

        foreach (var unit in user.Units.Values)
            unit.SetUnitDefinition(user.Data);

        // Except yields the ids that only the player has; ToList fixes that set before the
        // removals begin.
        foreach (var questId in user.QuestProgress.Progress.Keys.Except(user.Data.Quests.Keys).ToList())
            user.QuestProgress.Progress.Remove(questId);

        foreach (var itemId in user.Items.Keys.Except(user.Data.Items.Keys).ToList())
        {
            Log.Error($"Unknown item {itemId} ignored.");
            user.Items.Remove(itemId);
        }

        Succeed();
    }
}
