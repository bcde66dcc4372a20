using App.User;

namespace App.Net.Methods;

/// <summary>Pays for the next form of a unit and switches the unit to it.</summary>
public static class PromoteUnitHandler
{
    public static ActionResponse Process(IEditableUser user, PromoteUnitRequest request, int time)
    {
        var unit = user.Profile.Teams.OwnedUnits[request.UnitId];
        var nextForm = unit.Definition.EvolvesInto;
        user.Pay(user.Data.UnitEvolutions[nextForm], time);
        unit.DefinitionId = nextForm;
        unit.SetUnitDefinition(user.Data);
        return new EmptyResponse();
    }
}
