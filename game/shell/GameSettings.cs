using App.Net;

namespace App.Shell;

/// <summary>What the program around the game decides for it.</summary>
public sealed record GameSettings(ServerEndpoint Server);
