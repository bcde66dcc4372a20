/*
 * Requests a league's emblem and sets it on arrival, unless the image has been destroyed in the
 * meantime.
 */
using App.Data;
using App.Shell;
using Engine.Ui;

namespace App.Screens.Pvp;

/// <summary>Puts the leagues' emblems into images.</summary>
internal static class LeagueIcons
{
    public static void ShowLeague(this Image image, LeagueDefinition league) =>
        Root.Instance.AsyncFactory.Ui.GetPvpLeagueIcon(league.League, sprite => image.IfAlive()?.Sprite = sprite, image);
}
