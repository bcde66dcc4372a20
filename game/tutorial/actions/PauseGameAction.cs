namespace App.Tutorials;

/// <summary>Freezes the battle with its pictures, or lets it go on.</summary>
public sealed class PauseGameAction(bool pause) : TAction
{
    protected override void Act()
    {
        if (pause)
            Lookup.Battle?.Pause(logicOnly: false);
        else
            Lookup.Battle?.Resume();
    }
}
