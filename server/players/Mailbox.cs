using System.Text.Json;

namespace Server;

/// <summary>A player's letters. Gifts are kept apart from them, since the client deletes a letter before it claims the gift.</summary>
internal sealed class Mailbox
{
    private const int ReportsKept = 20;

    public int LastId { get; set; }

    public List<Letter> Letters { get; init; } = [];

    /// <summary>Unclaimed gifts, by the id of the letter that announced them.</summary>
    public Dictionary<int, Reward> Gifts { get; init; } = [];

    public void Post(LetterKind kind, object payload) =>
        Letters.Add(new Letter(++LastId, kind, JsonSerializer.SerializeToElement(payload, Wire.Replies)));

    public void PostText(string textId) => Post(LetterKind.PlainText, new { sender = "Summonfield", text = textId });

    public void PostGift(Reward gift, string textId, string? param1 = null)
    {
        var id = LastId + 1;
        Gifts[id] = gift;
        var contents = new { SC = gift.Soft, HC = gift.Hard, gift.Medals, gift.Items, text = textId, param1 };
        Post(LetterKind.PickableWaiting, new { pickableId = id, pickableType = "Reward", pickablePayload = contents });
    }

    /// <summary>Tells of an attack on the player, or of one that the player left unfinished; the oldest reports make room.</summary>
    public void PostReport(LetterKind kind, PublicProfile opponent, int trophiesUpdate = 0)
    {
        Post(kind, new { opponentUserId = opponent.Id, opponentNick = opponent.Nick, trophiesUpdate });
        var stale = Letters
            .Where(letter => letter.Kind is LetterKind.Attacked or LetterKind.FailedAttack)
            .SkipLast(ReportsKept)
            .ToHashSet();
        Letters.RemoveAll(stale.Contains);
    }
}
