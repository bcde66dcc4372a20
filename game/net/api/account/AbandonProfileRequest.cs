namespace App.Net;

/// <summary>Gives the account up.</summary>
public sealed class AbandonProfileRequest() : ActionRequest("abandon_profile");
