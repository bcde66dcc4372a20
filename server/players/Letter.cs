using System.Text.Json;

namespace Server;

/// <summary>The kinds of inbox message, numbered as on the wire.</summary>
internal enum LetterKind
{
    FriendRequest,
    FriendConfirm,
    PickableWaiting,
    PlainText,
    Attacked,
    FacebookFriendAdded,
    FailedAttack,
}

/// <summary>An inbox message, with its payload as the client reads it.</summary>
internal sealed record Letter(int Id, LetterKind Kind, JsonElement Payload);
