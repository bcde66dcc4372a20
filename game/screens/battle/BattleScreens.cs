using App.Battle;
using App.Data;
using App.Screens.Pvp;
using App.Shell;
using App.Ui;
using App.Vis;
using Engine.Ui;
using Lib.Dbg;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The steps that the screens before and after a battle have in common.</summary>
internal static class BattleScreens
{
    /// <summary>Goes home, with the list of opponents already open.</summary>
    public static void ReturnToArena(this UiContext context) => context.UiManager.LoadScene(
        RCUiConfig.Scene.Landing,
        withTransition: true,
        onFinished: () => context.WindowManager.OpenWindow(PvpWindowController.WindowName, skipAnim: true));

    public static void ShowVictory(this UiContext context, BattleVisual.BattleResult result) =>
        context.UiManager.LoadScene(RCUiConfig.Scene.VictoryBattle, result, withTransition: true);

    /// <summary>Whether the player has the stamina; if not, a refill is offered.</summary>
    public static bool RequireStamina(this UiContext context, Cost cost, BattleMode mode)
    {
        if (context.User.CanPay(cost))
            return true;

        context.UiManager.GetHud()?.BuyStamina(mode == BattleMode.Pve, "STR_NOT_ENOUGH_STAMINA");
        return false;
    }

    /// <summary>What earns each of a mission's three stars.</summary>
    public static string[] StarConditions(this UiContext context, Mission mission) =>
    [
        context.Text("STR_COND_WIN"),
        context.Text("STR_COND_WIN_TIME", "value", TimeUtils.GetTimeLeft(mission.StarLimit)),
        string.Join('\n', (context.User.Data.MissionStarConditions.GetValueOrDefault(mission.Id) ?? [])
            .Select(condition => TextUtils.GetMissionConditionDesc(condition.Type, condition.Value, context))),
    ];

    /// <summary>Shows the league in which the player began the season.</summary>
    public static void ShowLeague(this UiContext context, Label name, Image icon)
    {
        var league = context.User.Data.Utils.GetLeague(context.User.InitialTrophies).League;
        name.Text = $"{TextUtils.GetLeagueName(league, context)}\n{context.Text("STR_LEAGUE")}";
        Root.Instance.AsyncFactory.Ui.GetPvpLeagueIcon(league, sprite => icon.Sprite = sprite, icon);
    }

    /// <summary>One new icon for each item won. An id that the definitions lack is reported and left out.</summary>
    public static List<UnitIconController> CreateLoot(this UiContext context, Template iconRes, Dictionary<string, int> drops)
    {
        var icons = new List<UnitIconController>();
        foreach (var (id, count) in drops)
        {
            if (!context.User.Data.Items.TryGetValue(id, out var item))
            {
                Log.Error($"Wrong Item ID: {id}");
                continue;
            }

            var icon = iconRes.Instantiate().Require<UnitIconController>();
            icon.ShowItem(item);
            icon.AddTooltip(item);
            icon.SetCount(count);
            icons.Add(icon);
        }

        return icons;
    }

    public static void ShowUnit(this UiContext context, UnitIconController icon, UnitDefinition unit, int stars)
    {
        icon.Owner.GetOrAdd<TooltipController>().SetText(context.Text(unit.Name));
        icon.SetIcon(PrototypeUtils.GetPrototypeIcon(unit.PrototypeId, stars, PrototypeDefs.PrototypeType.UNIT));
        icon.SetStars(stars);
    }
}
