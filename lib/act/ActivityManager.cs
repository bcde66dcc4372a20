namespace Lib.Act;

/// <summary>Updates the running activities once a frame and drops the finished ones.</summary>
public class ActivityManager
{
    public List<Activity> Activities { get; } = [];

    public void Add(Activity activity) => Activities.Add(activity);

    /// <summary>Activities started during the pass are updated in it too.</summary>
    public void Update()
    {
        for (var i = 0; i < Activities.Count; i++)
        {
            Activities[i].Update();
            if (Activities[i].Finished)
                Activities.RemoveAt(i--);
        }
    }
}
