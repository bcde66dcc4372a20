namespace Server;

/// <summary>What a device needs to play an account: its keys, and the request id that the server expects next.</summary>
public sealed record DeviceKeys(string Key, string SessionKey, int NextRequestId);
