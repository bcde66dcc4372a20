using App.Ui;
using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>The daily, weekly and standing quests on three pages, each built when it is first shown.</summary>
public sealed class QuestsWindowController : WindowBookmarkController
{
    public const string WindowName = "QuestsWindow";

    public override void Init(object? param)
    {
        base.Init(param);
        ContentOf(0).Init();
        CheckCompletedQuests();
    }

    /// <summary>Sets the tabs' badges and turns to the page with strictly the most quests to claim.</summary>
    public void CheckCompletedQuests()
    {
        var counts = new List<int>();
        foreach (var page in Pages.Select(page => page.Require<QuestContentController>()))
        {
            counts.Add(Context.User.ClaimableQuests().Count(quest => quest.QuestType == page.QuestType));
            page.SetNotifiaction(counts[^1]);
        }

        var most = counts.Max();
        if (counts.Count(count => count == most) == 1)
            BookmarkClick(counts.IndexOf(most));
    }

    public override void BookmarkClick(int index)
    {
        base.BookmarkClick(index);
        if (ContentOf(index) is { IsInitialized: false } page)
            page.Init();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HudInFront = true;
    }

    private QuestContentController ContentOf(int page) => Pages[page].Require<QuestContentController>();
}
