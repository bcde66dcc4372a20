namespace App.Shell;

/// <summary>Tears the old game down when the restart scene arrives, so that the scene's own root comes up and boots.</summary>
public sealed class Restart : Component
{
    private static readonly string[] KeepList = ["Restart", "Root", "RestartCanvas"];

    protected override void OnCreate()
    {
        var oldRoot = Root.IsQuitting ? null : Root.Instance;
        Root.BootFinished = false;
        Root.IsQuitting = true;

        oldRoot?.PostRestartAction?.Invoke();
        oldRoot?.Owner.DestroyNow();
        foreach (var leftover in Stage.Current.Roots.Where(top => !KeepList.Contains(top.Name)).ToList())
            leftover.DestroyNow();

        Root.IsQuitting = false;
    }
}
