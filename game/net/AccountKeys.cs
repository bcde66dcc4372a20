namespace App.Net;

/// <summary>What the client keeps of an account: its keys, and the id of the last reply.</summary>
public sealed record AccountKeys(string UserKey, string SessionKey, int LastResponseId);
