using App.Net;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>The tavern's window, with the profile on its first tab and the friends on its second.</summary>
public sealed class SocialWindowController : WindowBookmarkController
{
    public const string WindowName = "SocialWindow";

    private const int FriendsPage = 1;

    public SocialProfileController ProfileCntr = null!;
    public SocialFriendsController FriendsCntr = null!;

    private ReplyWait Waiting => field ??= new ReplyWait(Context, Require<SocialWindowView>().BtnBack);

    public override void Init(object? param)
    {
        Init();
        if (param is SocialParams opening)
            BookmarkClick(opening.Page);
    }

    public override void Init()
    {
        base.Init();
        ProfileCntr.Init();
    }

    public override void BookmarkClick(int index)
    {
        base.BookmarkClick(index);
        if (index == FriendsPage && !FriendsCntr.IsInitialized)
            FriendsCntr.Init(Waiting);
    }

    /// <summary>A new champion is saved first, and the window closes once the server has accepted it.</summary>
    public void OnBackClick()
    {
        if (ProfileCntr.Champion is not { } champion || champion.Id == Context.User.ChampionUnitId)
        {
            CloseWindow();
            return;
        }

        var onReply = Waiting.Until<EmptyResponse>(_ => CloseWindow(), onRefusal: ProfileCntr.ShowStoredChampion);
        Context.User.Actions.SelectChampionUnit(champion.Id, onReply);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HudInFront = true;
    }

    /// <summary>The tab to open on.</summary>
    public sealed record SocialParams(int Page);
}
