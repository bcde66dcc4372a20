/*
 * Removes the gift before granting it, so that a second claim is refused, and deletes the letter
 * that shares its id.
 */
namespace Server;

/// <summary>Claims the gift that a letter announced.</summary>
internal sealed record PickUpPickable(int InstanceId) : IAction
{
    public object? Run(Turn turn)
    {
        var mailbox = turn.Player.Mailbox;
        Require(mailbox.Gifts.Remove(InstanceId, out var gift), "That gift has been claimed already.");
        mailbox.Letters.RemoveAll(letter => letter.Id == InstanceId);
        turn.Purse.Grant(gift);
        return null;
    }
}
