namespace App.Net;

/// <summary>The answer to an action whose whole effect arrives as profile updates.</summary>
public sealed class EmptyResponse : ActionResponse;
