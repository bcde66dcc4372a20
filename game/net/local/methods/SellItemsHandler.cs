using App.User;

namespace App.Net.Methods;

/// <summary>Answers a request to sell items and changes nothing.</summary>
public static class SellItemsHandler
{
    public static ActionResponse Process(IEditableUser user, SellItemsRequest request, int time) => new EmptyResponse();
}
