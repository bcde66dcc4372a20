using App.Net;
using App.User;
using Engine.Platform;
using Lib.Dbg;
using Lib.Res;

namespace App.Shell;

/// <summary>
/// There is no login beyond the stored user and session keys. When the saved game was lost, the game's own server may
/// still have the player; either way the player hears of it before the game goes on.
/// </summary>
/// <param name="takeOpening">What opening the store found, once a run.</param>
/// <param name="findLostAccount">The account that the game's own server last saw on this computer, if it can tell.</param>
/// <param name="tell">Shows a notice, and goes on when the player confirms.</param>
public sealed class Authentication(
    Session session,
    Func<StoreOpening?> takeOpening,
    Func<AccountKeys?>? findLostAccount,
    ITextManager text,
    Action<string, Action> tell,
    Action<StepResult> listener) : BootStep(session, listener)
{
    public override void Start()
    {
        var newPlayer = Session.UserId == UserSerializer.NewUserKey;
        // The newest copy was read with its keys: nothing is lost. One without keys may have been written over a player's.
        if (takeOpening() is not { } opening || opening.Read == StoreCopy.Newest && !newPlayer)
        {
            GoOn();
            return;
        }

        // The copy from before the last write held the keys. A newest copy that was merely missing left nothing to tell of.
        if (!newPlayer)
        {
            if (opening.SetAside.Count == 0)
                GoOn();
            else
                Tell("STR_SAVE_PREVIOUS_READ", opening);
            return;
        }

        // A store that begins a new player on purpose lost nothing: a reset's old player is not to come back, and a registration
        // cut short is sent again, which the server knows.
        var found = Session.Store.BeginsNewPlayer ? null : findLostAccount?.Invoke();
        if (found is null && opening.SetAside.Count == 0)
        {
            // A first run, or nothing lost but a copy from before the first account.
            GoOn();
            return;
        }

        if (found is not null)
            Adopt(found);
        Tell(found is null ? "STR_SAVE_LOST_NEW_PLAYER" : "STR_SAVE_LOST_PLAYER_FOUND", opening);
    }

    private void Tell(string textId, StoreOpening opening)
    {
        List<string?> notice = [text.GetText(textId)];

        // Each lies beside its file, which is the store's folder unless a link led elsewhere, so each folder is named once.
        foreach (var folder in opening.SetAside.GroupBy(Path.GetDirectoryName))
        {
            var files = string.Join(" and ", folder.Select(Path.GetFileName));
            notice.Add(text.GetText("STR_SAVE_SET_ASIDE", "folder", folder.Key, "files", files));
        }

        tell(string.Join("\n", notice), GoOn);
    }

    private void Adopt(AccountKeys account)
    {
        Log.Warning("The saved game was lost; the game's own server gave back the account it saw last.");
        (Session.UserId, Session.SessionKey) = (account.UserKey, account.SessionKey);
        Session.Queue.UpdateLastResponseId(account.LastResponseId);
    }

    private void GoOn()
    {
        Session.UserProfile = new UserProfile { Id = Session.UserId };
        Succeed("Skipped");
    }
}
