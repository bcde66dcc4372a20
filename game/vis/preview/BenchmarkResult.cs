namespace App.Vis;

/// <summary>The frame rates that one device reached over some battlefields.</summary>
public sealed class BenchmarkResult
{
    public string DeviceInfo { get; } = $"{Stage.Current.Host.DeviceModel} Desktop";

    public List<EnvResult> EnvResults { get; } = [];

    /// <summary>The text of the mail.</summary>
    public string Convert() => $"Device:\t{DeviceInfo}\n" + string.Concat(EnvResults.Select(env =>
        $"{env.Name}\nAFps\t{env.AvgFps}\nFpsList\nUnits\n{env.Units}\n{string.Concat(env.FpsList.Select(fps => $"{fps} "))}"));

    public sealed record EnvResult(string Name, float AvgFps, int Units, List<float> FpsList);
}
