namespace App.Net;

/// <summary>Asks for the profile again after a pause.</summary>
public sealed class RefreshRequest() : ActionRequest("refresh");
