using App.Net;

namespace App.Shell;

/// <summary>Texts come only from the packaged files.</summary>
public sealed class TextUpdater(Session session, Action<StepResult> listener) : BootStep(session, listener)
{
    public override void Start() => Succeed("Skipped");
}
