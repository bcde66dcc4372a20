using App.Data;

namespace Tools.Play;

/// <summary>How one battle of the campaign went.</summary>
public sealed record BattleOutcome(Mission Mission, bool Won, int Seconds);
