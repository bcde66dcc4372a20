using App.Net;

namespace App.Shell;

/// <summary>Assets come only from the packaged files.</summary>
public sealed class AssetUpdater(Session session, Action<StepResult> listener) : BootStep(session, listener)
{
    public override void Start() => Succeed();
}
