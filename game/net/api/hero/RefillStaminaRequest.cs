namespace App.Net;

/// <summary>Refills one of the two staminas for gems.</summary>
public sealed class RefillStaminaRequest() : ActionRequest("refill_stamina")
{
    public bool Pvp { get; init; }
}
