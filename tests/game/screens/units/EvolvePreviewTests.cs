/*
 * Starts the Evolve scene on a bare stage, without the game's Root, and steps it for three
 * seconds' worth of frames to see the reveal end with the evolved visual and the board shown.
 */
using App.Screens.Units;
using App.Shell;
using Desktop.Raster;
using Engine.Platform;

namespace Tests.Screens.Units;

public sealed class EvolvePreviewTests
{
    [Fact]
    public void Opened_without_the_game_the_stage_plays_by_itself()
    {
        using var stage = new Stage(new Host().WithRasteriser());
        // The catalogue needs the game's assembly before the scene starts, as the scene uses its
        // controllers.
        stage.Resources.Catalog.AddAssembly(typeof(GameApp).Assembly);
        stage.Scenes.Start("Evolve");

        for (var frame = 0; frame < 3 * Stage.DefaultFrameRate; frame++)
            stage.Step();

        var reveal = stage.Find<EvolveScreenController>()!;
        Assert.Null(stage.Find<Root>());
        Assert.Equal((false, true, true), (reveal.CurrentVisual!.Active, reveal.EvolvedVisual!.Active, reveal.Board.Active));
    }
}
