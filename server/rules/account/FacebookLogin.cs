namespace Server;

/// <summary>Links the account to a social one, or hands the device the profile that is linked already.</summary>
/// <param name="Overwrite">Empty at first; then "True" to keep this profile, "False" to take the linked one.</param>
internal sealed record FacebookLogin(string AccountId, string AccessToken, string? Overwrite = null) : IAction
{
    private const int MaxIdLength = 128;

    public object? Run(Turn turn)
    {
        turn.RequirePractice();
        Require(AccountId.Length is > 0 and <= MaxIdLength && AccessToken == PracticeToken.For(AccountId), "The login was not accepted.");

        var player = turn.Player;
        var linked = turn.Players.FindLinkedTo(AccountId);
        if (linked is null && player.SocialId is not null)
        {
            // Someone else has logged in on this device, and gets a profile of their own.
            var fresh = turn.Players.Find(NewPlayer.Enrol(turn.Realm, turn.Now))!;
            fresh.SocialId = AccountId;
            return SwitchTo(turn, fresh, "new");
        }

        if (linked is not null && linked != player && Overwrite != bool.TrueString)
            return Overwrite == bool.FalseString || player.Stars.Count == 0 ? SwitchTo(turn, linked, "old") : new { needsDecision = true };

        linked?.SocialId = null;
        player.SocialId = AccountId;
        return null;
    }

    private static object SwitchTo(Turn turn, Player profile, string userType)
    {
        var device = turn.Realm.Devices.Register(profile.Id);
        return new { useKey = device.Key, useSessionKey = device.SessionKey, lastResponseKey = device.NextRequestId, userType };
    }
}
