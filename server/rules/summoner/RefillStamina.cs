namespace Server;

/// <summary>Fills a stamina bar for gems. A bar that filled itself while the player hesitated costs nothing.</summary>
internal sealed record RefillStamina(bool Pvp) : IAction
{
    public object? Run(Turn turn)
    {
        var bar = Pvp ? turn.PvpStamina : turn.Stamina;
        if (bar.IsFull)
            return null;

        turn.Purse.Pay(Pvp ? turn.Data.Globals.StaminaPvpRechargeCost : turn.Data.Globals.StaminaRechargeCost);
        bar.Fill();
        return null;
    }
}
