/*
 * Fills the panel of an evolution's reveal and starts the stage beside it. Init shows the old
 * figures and the gained perks, then passes the prototype, the stars and a callback to
 * EvolveScreenController and runs it. When the stage swaps the bodies, the callback writes the new
 * health, attack and stars. Leave returns to the scene named in the parameters.
 */
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The interface of an evolution's reveal: the old figures turn into the new ones when the bodies swap.</summary>
public sealed class EvolveSceneController : UiSceneController
{
    public Template PnlPerkRes = null!, EmptyPerkRes = null!;
    public UnitStarsController StarsCntr = null!;

    private string openFrom = RCUiConfig.Scene.Landing;

    private EvolveSceneView EvolveView => Require<EvolveSceneView>();

    public override void Init(object? param)
    {
        // Without these parameters nothing is filled in and the stage is not started from here.
        if (param is not EvolveParams(var before, var after, var origin))
            return;

        openFrom = origin;
        EvolveView.Init(CreatePerkItems(before, after), before.Health, before.Attack, Context);
        // Counts on an evolution adding one star: for a unit that now has 3, it shows 2 until the
        // reveal.
        StarsCntr.AddStars(after.Stars - 1);

        var stage = Stage.Current.Find<EvolveScreenController>() ?? throw new InvalidOperationException("The scene has no stage.");
        (stage.UnitId, stage.FromStar, stage.ToStar) = (after.Definition.PrototypeId, after.Stars - 1, after.Stars);
        (stage.BoardText, stage.OnEvolvedUnitRevealed) = (Context.Text("STR_SUCCESS"), () => OnEvolveUnitRevealed(after));
        stage.Run();
    }

    public void Leave() => Context.UiManager.LoadScene(openFrom, withTransition: true);

    /// <returns>Whether the evolution has brought any perk or slot.</returns>
    private bool CreatePerkItems(UnitInfo before, UnitInfo after)
    {
        // Takes the new perks to be those past the old count: with 2 before and 3 after, only the
        // third is added.
        foreach (var perkId in after.Definition.Perks.Skip(before.Definition.Perks.Count))
            EvolveView.AddPerk(PnlPerkRes).Require<EvolvePerkController>().Init(Context.User.Data.Perks[perkId]);

        // Going from 1 empty slot to 3 adds two cells.
        for (var slot = before.Definition.EmptyPerkSlots; slot < after.Definition.EmptyPerkSlots; slot++)
        {
            var cell = EvolveView.AddPerk(EmptyPerkRes).Require<UnitEmptyPerkController>();
            cell.Init(owned: true, evolution: 0);
            cell.HideAddRuneBtn();
        }

        return EvolveView.PnlPerks.Children.Count > 0;
    }

    private void OnEvolveUnitRevealed(UnitInfo evolved)
    {
        EvolveView.SetNewHp(evolved.Health);
        EvolveView.SetNewAttack(evolved.Attack);
        StarsCntr.AddStars(evolved.Stars);
    }

    /// <summary>The unit before and after, and the scene to go back to.</summary>
    public sealed record EvolveParams(UnitInfo PreviousUnitStats, UnitInfo UnitStats, string OpenFrom);
}
