/*
 * Stores the request's team list itself in place of the old one, not a merge of the two.
 */
using App.User;

namespace App.Net.Methods;

/// <summary>Replaces the player's teams.</summary>
public static class UpdateTeamHandler
{
    public static ActionResponse Process(IEditableUser user, UpdateTeamRequest request, int time)
    {
        user.Profile.Teams.ListOfTeams = request.Teams;
        return new EmptyResponse();
    }
}
