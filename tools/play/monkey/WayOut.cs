/*
 * Brings the game from any screen back to a free map, one Step at a time, and throws with a dump
 * of the screen when the steps run out. Each round lets the game settle before it looks, since a
 * step can open a window or start a lesson.
 */
using App.Shell;
using App.Ui;
using App.WorldMap;
using Engine.Input;

namespace Tools.Play;

/// <summary>Leaves whatever screen the game is on as a sensible player would, and gets to a map that works.</summary>
internal sealed class WayOut(GameDriver game, Random random, MonkeyLog log)
{
    private const int MostSteps = 150;

    private static readonly string[] Exits = ["BtnBack", "BtnClose", "BtnCancel", "BtnOK", "BtnContinue", "BtnChest", "Map_Button"];

    private bool IsOnFreeMap =>
        game is { Scene: RCUiConfig.Scene.Map, Windows: [] }
        && game.Stage.Find<Map>() is { Enabled: true }
        && !game.IsBeingTaught
        && Root.Instance.Session.Queue.IsIdle
        && (game.User.GetFinishedMissionCount() < 3 || Sight.FirstInReach(Sight.FindAll("BtnMapBack").Where(Sight.IsUsable)) is not null);

    /// <exception cref="PlayException">There is none.</exception>
    public void Take()
    {
        for (var steps = 0; steps < MostSteps; steps++)
        {
            game.Wait(0.5f).Settle();
            // The map has to stay free through a further wait, so one that is only free between
            // two windows does not count.
            if (IsOnFreeMap && !game.TryWait(() => !IsOnFreeMap, limit: 1))
                return;

            if (steps == 0)
                log.Note(game, "seeking the way out");
            Step();
        }

        throw game.Failure($"No way out of {game.Scene}, lesson '{game.Lesson}'.\n{string.Join('\n', Sight.Dump())}");
    }

    private void Step()
    {
        // A running battle is fought until a window or a lesson interrupts it, and the next step
        // deals with that.
        if (game.Windows is [] && game.Controls is { } battle && battle.Params!.BattleLogic.IsGameRunning && !game.IsBeingTaught)
        {
            game.FightUntil(() => game.Windows is not [] || game.IsBeingTaught);
            return;
        }

        if (game.CanObey && game.FollowOneStep())
            return;

        var controls = Sight.Controls().Shuffled(random);
        // With an exit in reach, it is taken three times in four; the rest is split evenly between
        // Escape and any control, which gets past screens that have no listed exit.
        var exit = random.Next(4) > 0 ? Sight.FirstInReach(controls.Where(control => Exits.Contains(control.Name))) : null;
        if (exit is null && random.Next(2) == 0)
            game.PressKey(Key.Escape);
        else if ((exit ?? Sight.FirstInReach(controls)) is var (_, point))
            game.Tap(point);
    }
}
