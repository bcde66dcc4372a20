/*
 * Shows the active quests of one type and lets the player claim their rewards. Init builds the
 * rows, sorts them and updates the counts. A click on a row either claims the reward or opens the
 * info window, and a successful claim from either place ends in RemoveQuest. Update redraws the
 * countdown about once a second.
 */
using App.Ui;
using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>One page of the quests window: the quests of one type, and the countdown to their renewal.</summary>
public sealed class QuestContentController : Controller
{
    /// <summary>
    /// Must be set before Init, which picks the quests by it.
    /// </summary>
    public string QuestType = "";

    private readonly List<QuestItemParentController> questCntrs = [];

    private float refreshCoundownTimer;

    public bool IsInitialized { get; private set; }

    private QuestContentView View => Require<QuestContentView>();

    private ReplyWait Reply => field ??= new ReplyWait(Context);

    public override void Init()
    {
        var holder = Context.ResourceManager.LoadTemplate(QuestTemplates.RowHolder)!;
        foreach (var (quest, progress) in Context.User.ActiveQuests().Where(active => active.Quest.QuestType == QuestType))
        {
            var row = holder.Instantiate().Require<QuestItemParentController>();
            row.Init(quest, progress, OnClaimClick, OnInfoClick);
            questCntrs.Add(row);
            View.QuestScrollView.AddItem(row.Owner);
        }

        // The rows are put in order before the scroll view is initialised with them.
        SortItems();
        View.QuestScrollView.Init();
        ShowCounts();
        IsInitialized = true;
    }

    /// <summary>Completed quests first, then started ones, then the rest.</summary>
    public void SortItems()
    {
        // False sorts before true: a completed row's key begins with false, a started one's with
        // true, false, and an untouched one's with true, true. QuestOrder decides within each
        // group.
        foreach (var row in questCntrs.OrderBy(row => (!row.IsCompleted, row.GetProgress() < 1, row.GetQuest().QuestOrder)))
            row.Owner.MoveToFront();
    }

    public void SetNotifiaction(int count) => View.SetNotif(count);

    public void OnClaimClick(QuestItemParentController row)
    {
        // A row that cannot be claimed opens its info instead. A claimable one does nothing while
        // an earlier claim is pending, so a double click claims once.
        if (!row.IsCompleted || !Context.User.IsClaimable(row.GetQuest()))
            OnInfoClick(row);
        else if (!Reply.IsPending)
            Context.User.Actions.ClaimQuestReward(row.GetQuest().Id, Reply.Until(() => RemoveQuest(row)));
    }

    /// <summary>The row as the latest reply has it: a new day, come while the window stood open, may have started it afresh.</summary>
    private QuestItemParentController Refreshed(QuestItemParentController row)
    {
        var quest = row.GetQuest();
        // The row says completed but the user's data does not allow a claim, so the row is out of
        // date.
        if (row.IsCompleted && !Context.User.IsClaimable(quest))
        {
            // Asked before the row is initialised again: content already built has to be released
            // and loaded to show the new progress, while a row without content needs neither.
            var shown = row.GetInChildren<QuestItemDynamicCntr>()?.QuestItemCntr is not null;
            row.Init(quest, Context.User.QuestProgress.Progress.GetValueOrDefault(quest.Id), OnClaimClick, OnInfoClick);
            if (shown)
            {
                row.Release();
                row.Load();
            }

            SortItems();
            ShowCounts();
        }

        return row;
    }

    /// <summary>
    /// The row is refreshed first, so the window opens with current progress. RemoveQuest goes
    /// along as the callback that takes the row off this page.
    /// </summary>
    public void OnInfoClick(QuestItemParentController row) =>
        Context.WindowManager.OpenWindow(QuestInfoController.WindowName, new QuestInfoController.QuestInfoData(Refreshed(row), RemoveQuest));

    public void RemoveQuest(QuestItemParentController row)
    {
        // The back key may have closed the window while the claim was on its way.
        if (!this.IsAlive())
            return;

        Context.SoundManager.PlaySfx(Theme.RevealSound);
        questCntrs.Remove(row);
        View.QuestScrollView.RemoveItem(row.Owner);
        ShowCounts();
    }

    protected override void Update()
    {
        if (Time.Now <= refreshCoundownTimer)
            return;

        refreshCoundownTimer = Time.Now + 1;
        if (QuestType == QuestRules.Daily)
            ShowCountdown(Context.User.QuestProgress.DailyRegenerationTimestamp, days: 1);
        else if (QuestType == QuestRules.Weekly)
            ShowCountdown(Context.User.QuestProgress.WeeklyRegenerationTimestamp, days: 7);
    }

    private void ShowCountdown(long renewedAtMilliseconds, int days)
    {
        // The timestamp is in milliseconds, the rest in seconds. A daily page renewed 82,800
        // seconds ago has 86,400 - 82,800 = 3,600 left; at 0 or below, the "soon" text appears.
        var remaining = days * TimeSpan.SecondsPerDay - TimeUtils.GetElapsedTime(renewedAtMilliseconds / 1000);
        View.SetTimeRemaining(remaining > 0 ? TimeUtils.GetTimeLeft(remaining) : Context.Text("STR_QUESTS_SOON"));
    }

    private void ShowCounts()
    {
        // The badge counts completed quests still on the page. The notice depends on there being
        // no rows, so it also appears if there were none to begin with.
        SetNotifiaction(questCntrs.Count(row => row.IsCompleted));
        View.ShowAllQuestsCompleted(questCntrs.Count == 0);
    }
}
