namespace Server;

/// <summary>A stamina bar as of its last regenerated point.</summary>
internal sealed class StaminaState
{
    public int Value { get; set; }

    public DateTimeOffset LastTick { get; set; }
}
