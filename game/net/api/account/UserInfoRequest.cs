using App.Shell;

namespace App.Net;

/// <summary>Logs in and asks for the whole profile.</summary>
public sealed class UserInfoRequest() : ActionRequest("user_info")
{
    public string ClientVersion { get; init; } = Version_Platform.Version;

    public string ClientBundleCode { get; init; } = $"{Version_Platform.BundleCode}";

    public bool Test { get; init; } = Version_Platform.Test;
}
