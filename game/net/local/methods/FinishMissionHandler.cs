using App.User;
using Newtonsoft.Json.Linq;

namespace App.Net.Methods;

/// <summary>Names the units of the last battle and grants nothing.</summary>
public static class FinishMissionHandler
{
    public static ActionResponse Process(IEditableUser user, FinishMissionRequest request, int time) =>
        new FinishMissionResponse(JObject.FromObject(new { unitsUsed = user.Profile.LastBattle?.Units ?? [] }));

    public static bool CanSpin(string missionId) => true;
}
