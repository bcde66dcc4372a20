namespace Engine.Platform;

/// <summary>
/// The keys under which a store keeps a player's account. A store never loses a user key that it holds: a newest copy without
/// one does not stand in for a previous copy with one, and no save drops a copy's user key before <see cref="LostAccountFile"/>
/// has kept that account.
/// </summary>
/// <param name="UserKey">Names the account; a copy holds an account when it holds this key as a text that is not empty.</param>
public sealed record StoreAccount(string UserKey, string SessionKey, string LastResponseId);
