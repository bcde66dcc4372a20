namespace Server;

/// <summary>Everyone on the server, people and computer-run players alike.</summary>
internal sealed class People(Turn turn)
{
    public PublicProfile Me => Of(turn.Player);

    public IEnumerable<PublicProfile> Bots => turn.Realm.Bots.All(turn.Now);

    public PublicProfile Of(Player player) => PublicProfile.Of(player, turn.Data);

    public PublicProfile? Find(string id) =>
        turn.Realm.Bots.Find(id, turn.Now) ?? (turn.Players.Find(id) is { } player ? Of(player) : null);

    public IEnumerable<PublicProfile> FindAll(IEnumerable<string> ids) => ids.Select(Find).OfType<PublicProfile>();

    /// <summary>The other arena fighters: every computer-run one, and the people closest to a trophy count.</summary>
    public IEnumerable<PublicProfile> Rivals(int trophies, int people) =>
        turn.Players.FightersNear(trophies, people).Where(other => other.Id != turn.Player.Id).Select(Of).Concat(Bots);
}
