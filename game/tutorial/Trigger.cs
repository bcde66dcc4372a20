using Lib.Ui.Evt;

namespace App.Tutorials;

/// <summary>An interface event that starts or ends a part. A null parameter and an empty one are different values.</summary>
/// <param name="Delay">For a start trigger: the seconds until the start actions run.</param>
public sealed record Trigger(Types Name, string? Param, string? Param2 = null, float Delay = 0)
{
    public static Trigger Click(string button) => new(Types.Click, button);

    public static Trigger SceneLoaded(string scene) => new(Types.SceneLoaded, scene);

    public static Trigger Opened(string window) => new(Types.WindowOpenFinished, window);

    public static Trigger Closed(string window) => new(Types.WindowCloseFinisihed, window);

    public static Trigger BattleLoaded { get; } = new(Types.BattleLoaded, "");

    public bool IsEqual(Trigger other) => (Name, Param, Param2) == (other.Name, other.Param, other.Param2);
}
