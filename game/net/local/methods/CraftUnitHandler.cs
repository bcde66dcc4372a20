using App.User;

namespace App.Net.Methods;

/// <summary>Answers a request to craft a unit and changes nothing.</summary>
public static class CraftUnitHandler
{
    public static ActionResponse Process(IEditableUser user, CraftUnitRequest request, int time) => new CraftUnitResponse([]);
}
