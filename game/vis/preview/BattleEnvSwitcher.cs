using App.Shell;
using Engine.Drawing;
using Lib.Core;

namespace App.Vis;

/// <summary>Chooses the preview's battlefield. The choice outlives the reload as the name of a kept object.</summary>
public sealed class BattleEnvSwitcher : BehaviourGod
{
    private const string HolderName = "EnvToLoad";

    public List<string> EnvList = [];

    public static BattleEnvSwitcher Create() =>
        Stage.Current.Find<BattleEnvSwitcher>() ?? SceneObject.Create(nameof(BattleEnvSwitcher)).Add<BattleEnvSwitcher>();

    public static string? GetEnvToLoad() => Stage.Current.Find(HolderName)?.Children is [var choice, ..] ? choice.Name : null;

    public static void CreateEnvToLoadGo(string envToLoad)
    {
        Stage.Current.Find(HolderName)?.DestroyNow();
        new SceneObject(HolderName, new SceneObject(envToLoad)) { KeepAcrossScenes = true }.Spawn();
    }

    /// <summary>Starts the scene over, with a fresh root, on another battlefield.</summary>
    public static void ReloadEnv(string env)
    {
        var root = Root.Instance;
        Root.IsQuitting = true;
        root.UiManager.SceneCanvas.Owner.DestroyNow();
        root.Owner.DestroyNow();

        CreateEnvToLoadGo(env);
        Stage.Current.Scenes.Load(Stage.Current.Scenes.CurrentName);
    }

    /// <summary>The place of a button in the column at the top left.</summary>
    internal static Rect Row(int index) => new(10, 10 + 40 * index, 100, 30);

    protected override void OnCreate() => Overlay.Add(this, () =>
    {
        foreach (var (index, env) in EnvList.Index())
        {
            if (Overlay.Button(Row(index), "Run " + env))
                After(0, () => ReloadEnv(env));
        }
    });
}
