namespace Lib.Act;

/// <summary>One step of a scripted sequence, with the steps that follow when it completes or is skipped.</summary>
public class Activity(string name)
{
    private readonly List<Activity> onCompleteActivities = [];
    private readonly List<Activity> onSkipActivities = [];

    public string Name { get; } = name;

    /// <summary>Set by the activity's own callbacks or its owner; neither <see cref="Run"/> nor <see cref="Skip"/> touches it.</summary>
    public bool Finished { get; set; }

    public ActivityManager? ActivityManager { get; private set; }

    public Action? RunAction { get; set; }

    public Action? SkipAction { get; set; }

    public Action? UpdateAction { get; set; }

    public Action? CompleteAction { get; set; }

    /// <returns>The last of the activities, so that calls chain.</returns>
    public Activity SetNext(params Activity[] activities)
    {
        onCompleteActivities.AddRange(activities);
        return activities[^1];
    }

    /// <inheritdoc cref="SetNext"/>
    public Activity SetSkip(params Activity[] activities)
    {
        onSkipActivities.AddRange(activities);
        return activities[^1];
    }

    public Activity Run(ActivityManager? manager)
    {
        EngineLog.Info("Activity.Run() " + Name);
        manager?.Add(this);
        ActivityManager = manager ?? ActivityManager;
        RunAction?.Invoke();
        return this;
    }

    public void Update()
    {
        UpdateAction?.Invoke();
        if (!Finished)
            return;

        EngineLog.Info("Activity.Finished() " + Name);
        CompleteAction?.Invoke();
        EngineLog.Info("Activity.Finished() onComplete started " + Name);
        RunAll(onCompleteActivities);
        EngineLog.Info("Activity.Finished() onComplete finished " + Name);
    }

    public void Skip()
    {
        EngineLog.Info("Activity.Skip() " + Name);
        onCompleteActivities.Clear();
        CompleteAction = null;
        RunAll(onSkipActivities);
        SkipAction?.Invoke();
    }

    private void RunAll(List<Activity> activities)
    {
        // By index: an activity may append to the list as it starts.
        for (var i = 0; i < activities.Count; i++)
            activities[i].Run(ActivityManager);
        activities.Clear();
    }
}
