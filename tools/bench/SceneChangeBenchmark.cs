using App.Ui;
using Engine.Input;
using Tools.Play;

namespace Tools.Bench;

/// <summary>
/// The changes of scene on the main road, from the click until the new scene takes clicks. A frame counts as long as it took, and at
/// least a thirtieth of a second. There is no window, so drawing and rasterising are not included.
/// </summary>
public sealed class SceneChangeBenchmark : IBenchmark
{
    private const double BudgetSeconds = 1;

    public string Name => "scene-change";

    public bool Run(TextWriter output)
    {
        using var game = Play.Play.NewPlayer().OpenMission("ep01_main01").Click("BtnFight").Fight();
        game.WaitWindow("WinChestWindow").Click("BtnChest").Wait(2);
        var toVictory = Measure("WinChestWindow/BtnOK", RCUiConfig.Scene.VictoryBattle);
        game.CollectRewards();
        var toMap = Measure("BtnContinue", RCUiConfig.Scene.Map);
        var toHome = Measure("BtnMapBack", RCUiConfig.Scene.Landing);
        return Math.Max(toVictory, Math.Max(toMap, toHome)) <= BudgetSeconds;

        double Measure(string button, string scene)
        {
            var point = game.Settle().Reach(button, mustBeUsable: true);
            game.FrameTimes.Clear();
            game.Tap(point).WaitUntil(() => game.Scene == scene && InputSystem.Current.Interface.Enabled, scene);
            var seconds = game.FrameTimes.SecondsAtFrameRate();
            output.WriteLine($"   {seconds:F2} s to {scene} (budget {BudgetSeconds} s)");
            return seconds;
        }
    }
}
