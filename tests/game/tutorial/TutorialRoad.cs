using App.Screens.Home;
using App.Tutorials;
using App.Ui;
using App.WorldMap;
using Lib.Ui.Comp;
using Tools.Play;

namespace Tests.Tutorials;

/// <summary>A player who follows every pointer, and otherwise only plays the next mission and looks in at the village.</summary>
/// <param name="game">The game to play.</param>
/// <param name="quits">Quits and starts again once after each step of each lesson.</param>
internal sealed class TutorialRoad(GameDriver game, bool quits = false)
{
    private readonly HashSet<(string Lesson, int Step)> interrupted = [];
    private (string Lesson, int Step) place = ("", 0);

    public List<string> Unfinished => [.. RCTutorial.RegisteredIds.Where(id => !game.Tutorial.IsTutorialPartFinished(id))];

    /// <summary>Plays on from wherever the game stands, until so many missions are won and the map is free.</summary>
    public void PlayUntil(int missions)
    {
        for (var moves = 0; moves < 300; moves++)
        {
            Follow();
            if (game.Scene == RCUiConfig.Scene.Map && game.Windows is [] && game.User.GetFinishedMissionCount() >= missions)
                return;
            game.MoveOn();
        }

        throw game.Failure($"The road ends after {game.User.GetFinishedMissionCount()} missions.");
    }

    /// <summary>Goes home and back to the map, again for as long as that finishes a lesson.</summary>
    public void VisitVillage()
    {
        for (var before = int.MaxValue; Unfinished.Count < before;)
        {
            before = Unfinished.Count;
            PlayUntil(0);
            game.Click("BtnMapBack").WaitScene(RCUiConfig.Scene.Landing);
            PlayUntil(0);
        }
    }

    private void Follow()
    {
        for (var steps = 0; steps < 100; steps++)
        {
            var lesson = game.Settle().Lesson;
            if (!game.FollowOneStep())
            {
                AssertNothingStaysBlocked();
                return;
            }

            place = (lesson, lesson == place.Lesson ? place.Step + 1 : 0);
            if (!quits || !interrupted.Add(place))
                continue;

            // Each battle that is given up has cost stamina.
            game.SkipMinutes(game.User.Stamina.Currency.Value < 6 ? 30 : 0).Restart();
            place = ("", 0);
        }

        throw game.Failure($"The lesson {game.Lesson} does not get on.");
    }

    /// <summary>
    /// Once a lesson is over, the village's buildings and the map take clicks again; and the menu bar outlives scenes, so a block that
    /// is not lifted there stays for good.
    /// </summary>
    private void AssertNothingStaysBlocked()
    {
        if (game.Lesson != "")
            return;
        if (game.Stage.Find<HudView>() is { } bar)
            Assert.All(bar.GetAllInChildren<CButton>().Where(button => !button.Owner.Name.Contains("Stamina")), button =>
                Assert.True(button.Interactable));
        Assert.All(game.Stage.FindAll<SpriteButton>(), building => Assert.True(building.Enabled, building.Owner.Name));
        if (game.Stage.Find<Map>() is { } map && game.Windows is [])
            game.WaitUntil(() => map.Enabled, "the map to take clicks again");
    }
}
