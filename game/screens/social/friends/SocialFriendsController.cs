/*
 * Fills one scroll list with two groups of cards: the player's friends, then suggested players,
 * fetched from the server while the friend count is below the limit. Init must run first, since it
 * stores the wait that both server replies go through. Clicks come back through the delegates in
 * FriendCardData: a request click sends a friend request, whose reply re-sorts the suggestions,
 * and a remove click asks a question and drops the card only on confirmation. The two card lists
 * are kept apart so that only the suggestions are re-ordered.
 */
using App.Net;
using App.Shell;
using App.Ui;
using App.User;
using Lib.Ui;
using static App.Screens.Social.FriendCardParrentController;

namespace App.Screens.Social;

/// <summary>Lists the player's friends and, while there is room for more, the players whom the server suggests.</summary>
public sealed class SocialFriendsController : Controller
{
    /// <summary>In the id of a friend who belongs to the game and cannot be removed.</summary>
    private const string BuiltInMark = "npc_";

    public Template FriendCardParrentRes = null!;

    private readonly List<FriendCardParrentController> friendsCntrs = [];
    private List<FriendCardParrentController> candidatesCntrs = [];
    private ReplyWait waiting = null!;
    /// <summary>
    /// Set when suggestions arrive and never reset, so a later removal does not add a second batch
    /// of cards.
    /// </summary>
    private bool hasCandidates;

    public bool IsInitialized { get; private set; }

    private SocialFriendsView View => Require<SocialFriendsView>();

    private IUser User => Context.User;

    private int FriendMaxCnt => User.Data.Globals.BaseFriendshipLimit;

    public void Init(ReplyWait windowWait)
    {
        (waiting, IsInitialized) = (windowWait, true);
        ShowCount();
        CreateFriends();
    }

    public void OpenAddFriend() => Context.WindowManager.OpenWindow(AddFriendController.AddFriendWindow);

    public void OpenInvite() => Context.WindowManager.OpenWindow(EmailInviteController.WindowName);

    private void ShowCount() => View.Refresh(User.Friends.All.Count, FriendMaxCnt, Context);

    private void CreateFriends()
    {
        // AddRange runs the lazy Select, so the cards are built and put in the scroll list here. A
        // friend whose id contains the mark, such as npc_1, gets no Refuse action.
        friendsCntrs.AddRange(User.Friends.All.Values.Select(friend => AddCard(new FriendCardData(CardType.SOCIAL, friend)
        {
            IsFriend = true,
            Request = SendRequestClick,
            Refuse = friend.Id.Contains(BuiltInMark) ? null : SendRemoveClick,
        })));
        View.FriendsScrollView.Init();
        SendGetFriendCandidates();
    }

    private FriendCardParrentController AddCard(FriendCardData data)
    {
        var card = FriendCardParrentRes.Instantiate().Named(data.Friend.Id).Require<FriendCardParrentController>();
        card.Init(data);
        View.FriendsScrollView.AddItem(card.Owner);
        return card;
    }

    private void SendGetFriendCandidates()
    {
        // With a limit of 50, a player with 49 friends gets suggestions and one with 50 does not.
        if (!hasCandidates && User.Friends.All.Count < FriendMaxCnt)
            User.Actions.GetFriendCandidates(waiting.Until<GetFriendCandidatesResponse>(OnFriendCandidatesResponse));
    }

    private void OnFriendCandidatesResponse(GetFriendCandidatesResponse reply)
    {
        hasCandidates = true;
        candidatesCntrs.AddRange(reply.Candidates.Select(other => AddCard(new(CardType.SOCIAL, other) { Request = SendRequestClick })));
        View.FriendsScrollView.Init();
    }

    private void SendRequestClick(FriendCardParrentController card) =>
        User.Actions.FriendRequest(card.Friend.Id, waiting.Until<FriendRequestResponse>(OnFriendRequestResponse));

    private void OnFriendRequestResponse(FriendRequestResponse reply)
    {
        // Friends' cards send requests too, but they are not in this list; Find then gives null
        // and no card is marked.
        candidatesCntrs.Find(card => card.Friend.Id == reply.UserId)?.SetRequestSent();
        SortCandidateCards();
        Root.Instance.NotificationManager.PromptForNotificationPermission(NotificationManager.PromptReason.Social);
    }

    private void SortCandidateCards()
    {
        // False sorts before true, so cards with a sent request come first, and the stable sort
        // keeps the order within each group: A, B (sent), C becomes B, A, C.
        candidatesCntrs = [.. candidatesCntrs.OrderBy(card => !card.IsRequestSent)];
        friendsCntrs.Concat(candidatesCntrs).ShowInOrder();
        View.FriendsScrollView.Init();
    }

    /// <summary>
    /// The list does not change here; the card leaves it in OnFriendRemove, once the player
    /// confirms.
    /// </summary>
    private void SendRemoveClick(FriendCardParrentController card) =>
        Context.Ask(new()
        {
            ID = QuestionDefs.QuestionID.Q_REMOVE_FRIEND,
            LblQuestion = Context.Text("STR_QUESTION_REMOVE_FRIEND", "friendName", card.Friend.DisplayName),
            Sparam1 = card.Friend.Id,
            OnConfirm = () => OnFriendRemove(card),
        });

    private void OnFriendRemove(FriendCardParrentController card)
    {
        friendsCntrs.Remove(card);
        View.FriendsScrollView.RemoveItem(card.Owner);
        ShowCount();
        SendGetFriendCandidates();
    }
}
