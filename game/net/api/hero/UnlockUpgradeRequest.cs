namespace App.Net;

/// <summary>Buys the next step of an upgrade tree.</summary>
public sealed class UnlockUpgradeRequest() : ActionRequest("unlock_upgrade")
{
    public string UpgradeTree { get; init; } = "";

    public string UpgradeId { get; init; } = "";
}
