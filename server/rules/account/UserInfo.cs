namespace Server;

/// <summary>Makes its batch a login, which is answered with the session key and the whole profile.</summary>
internal sealed record UserInfo : Acknowledge;
