/*
 * Turns the JSON of the inbox section into typed messages, sorted by ascending id. ParseMessages
 * reads the id and type of each entry, lets Create build the matching class from the payload, then
 * stamps both values on the result. Reward messages take a further step, because their content
 * sits in a nested object with its own field names.
 */
using App.Data;
using App.Net;
using Newtonsoft.Json.Linq;

namespace App.User;

/// <summary>Reads the messages of the inbox section. Messages of an unknown kind are left out.</summary>
public static class InboxMessageFactory
{
    public static SortedDictionary<int, BaseInboxMessage> ParseMessages(JObject messages)
    {
        var parsed = new SortedDictionary<int, BaseInboxMessage>();
        foreach (var entry in messages.PropertyValues())
        {
            var id = entry.Int("inboxId");
            var type = (InboxMessageTypes)entry.Int("type");
            // A null result means an unknown kind; the entry is skipped and the rest are still
            // read.
            if (Create(type, entry) is not { } message)
                continue;

            message.Id = id;
            message.MessageType = type;
            parsed.Keep("messages", id, message);
        }

        return parsed;
    }

    private static BaseInboxMessage? Create(InboxMessageTypes type, JToken entry)
    {
        // Without this check an undefined number such as 7 would reach the fallback case below and
        // appear as a plain text.
        if (!Enum.IsDefined(type))
            return null;

        var payload = entry.Object("payload");
        // Attack reports may name the other player by "attacker" or "opponent" fields, and the
        // attacker fields win when present. PlainText has no case of its own and takes the
        // fallback.
        return type switch
        {
            InboxMessageTypes.FriendRequest => new FriendRequestMessage
            {
                UserId = payload.TextOrEmpty("id"),
                Key = payload.Text("key"),
                Nick = FriendReader.Nick(payload),
                Info = FriendReader.ReadFriendProfile(payload["friendProfile"]),
            },
            InboxMessageTypes.FriendConfirm => new FriendConfirmMessage
            {
                UserId = payload.TextOrEmpty("id"),
                Nick = FriendReader.Nick(payload),
                Accepted = payload.Bool("confirmed"),
            },
            InboxMessageTypes.PickableWaiting => CreateRewardMessage(payload, payload.Object("pickablePayload")),
            InboxMessageTypes.Attacked => new AttackedMessage
            {
                OpponentId = payload.Text("attackerUserId") ?? payload.TextOrEmpty("opponentUserId"),
                OpponentNick = payload.Text("attackerNick") ?? payload.TextOrEmpty("opponentNick"),
                TrophiesUpdate = payload.Int("trophiesUpdate"),
            },
            InboxMessageTypes.FacebookFriendAdded => new FacebookFriendAddedMessage
            {
                UserId = payload.TextOrEmpty("id"),
                Key = payload.Text("key"),
                Nick = FriendReader.Nick(payload),
                FacebookName = payload.TextOrEmpty("fbName"),
                Info = FriendReader.ReadFriendProfile(payload["friendProfile"]),
            },
            InboxMessageTypes.FailedAttack => new FailedAttackMessage
            {
                OpponentId = payload.TextOrEmpty("opponentUserId"),
                OpponentNick = payload.TextOrEmpty("opponentNick"),
                TrophiesUpdate = payload.Int("trophiesUpdate"),
            },
            _ => new DefaultTextMessage { Sender = payload.TextOrEmpty("sender"), Text = payload.TextOrEmpty("text") },
        };
    }

    private static RewardMessage CreateRewardMessage(JObject payload, JObject pickable)
    {
        var message = new RewardMessage
        {
            PickableId = payload.Int("pickableId"),
            RewardType = payload.TextOrEmpty("pickableType"),
            Reward = CreateReward(pickable),
            Text = pickable.Text("text"),
        };

        // Reads param1, param2 and so on until the first gap, so param3 without param2 is ignored.
        // Values "a" and "b" give the list param1, a, param2, b.
        for (var number = 1; pickable.ContainsKey($"param{number}"); number++)
            message.Params.AddRange([$"param{number}", pickable.TextOrEmpty($"param{number}")]);

        return message;
    }

    /// <summary>
    /// Missing currencies count as 0. Items can come as an "Items" table, as a single "Item" with
    /// its "Amount", or both, and the single one is put into the same dictionary.
    /// </summary>
    private static Reward CreateReward(JObject pickable)
    {
        var reward = new Reward
        {
            Soft = pickable.Int("SC", 0),
            Hard = pickable.Int("HC", 0),
            Medals = pickable.Int("Medals", 0),
            Items = pickable.CountsOrEmpty("Items"),
        };

        if (pickable.Text("Item") is { Length: > 0 } item)
            reward.Items.Keep("pickablePayload", item, pickable.Int("Amount"));

        return reward;
    }
}
