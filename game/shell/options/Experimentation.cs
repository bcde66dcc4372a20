using App.Net;
using Lib.Dbg;

namespace App.Shell;

/// <summary>The switches that the server sends at every boot and resume.</summary>
public sealed class Experimentation
{
    public const string CheatEnabled = "cheat_enabled";
    public const string DailySupplies = "daily_supplies";
    public const string NormalDifficultyOnly = "normal_difficulty_only";
    public const string AskForPushPermissionLater = "ask_for_push_permission_later";

    public static IReadOnlyList<string> Experiments { get; } =
        [CheatEnabled, DailySupplies, NormalDifficultyOnly, AskForPushPermissionLater];

    public Dictionary<string, bool> Data { get; set; } = [];

    /// <summary>An experiment that the server has not named is off.</summary>
    public bool Passes(string name)
    {
        if (!Data.TryGetValue(name, out var isOn))
            Log.Warning($"Experiment {name} not found!");

        return isOn;
    }

    /// <summary>Asks for the switches at the head of the queue's next batch. A refusal carries none, so it keeps these.</summary>
    public void RequestWithNextBatch(ServerQueue queue) => queue.AcceptRequest<GetExperimentsResponse>(
        new GetExperimentsRequest { Experiments = [.. Experiments] }, Adopt, wait: true);

    private void Adopt(GetExperimentsResponse reply)
    {
        if (reply.Success())
            Data = reply.Experiments;
    }
}
