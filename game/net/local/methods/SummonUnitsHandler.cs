/*
 * Refuses every summon request by throwing, but offers a random draw of a unit definition to other
 * callers.
 */
using App.User;

namespace App.Net.Methods;

/// <summary>Summons are the server's alone to draw.</summary>
public static class SummonUnitsHandler
{
    public static ActionResponse Process(IEditableUser user, SummonUnitsRequest request, int time) =>
        throw new NotSupportedException("Units cannot be summoned without the server.");

    public static SummonUnitsResponse.UnitInfo GenerateDefinition(IEditableUser user, Random random)
    {
        // Each unit in the game is equally likely; there must be at least one, or the indexing
        // throws.
        var units = user.Data.Units.Values.Where(unit => unit.InTheGame).ToList();
        return new SummonUnitsResponse.UnitInfo(UnitId: "", units[random.Next(units.Count)].Id);
    }
}
