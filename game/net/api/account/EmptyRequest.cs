namespace App.Net;

/// <summary>Asks for nothing.</summary>
public sealed class EmptyRequest() : ActionRequest("empty");
