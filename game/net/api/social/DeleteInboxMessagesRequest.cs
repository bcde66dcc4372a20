namespace App.Net;

/// <summary>Deletes messages from the inbox.</summary>
public sealed class DeleteInboxMessagesRequest() : ActionRequest("inbox")
{
    public List<int> DeleteIds { get; init; } = [];
}
