namespace App.Shell;

/// <summary>A notification that the player has opened; its data holds at least "type".</summary>
public sealed record OpenedNotification(string Body, IReadOnlyDictionary<string, string>? AdditionalData, bool ShownAsAlert = false);
