namespace Engine.Platform;

/// <summary>
/// The keys under which a store keeps a player's account. A store never loses a user key that it holds: a newest copy without
/// one does not stand in for a previous copy with one, and no save leaves a user key in no copy before
/// <see cref="LostAccountFile"/> has kept that account.
/// </summary>
/// <param name="UserKey">Names the account; a copy holds an account when it holds this key as a text that is not empty.</param>
/// <param name="NoAccount">
/// The user key's text in a copy that gave its account up on purpose, as a reset does, and waits for a new one. Such a copy
/// holds no account to keep, yet it is read as it is, since nothing was lost.
/// </param>
public sealed record StoreAccount(string UserKey, string SessionKey, string LastResponseId, string? NoAccount = null);
