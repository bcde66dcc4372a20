using App.Data;
using App.Shell;
using App.User;
using App.Vis;
using Lib.Ui;
using Lib.Vis;

namespace App.Tutorials;

/// <summary>How lessons find what they point at.</summary>
internal static class Lookup
{
    /// <summary>The canvas that holds all of the interface, the top canvas included.</summary>
    public static SceneObject Canvas => Root.Instance.UiManager.SceneCanvas.Owner;

    public static BattleSession? Battle => Stage.Current.Find<BattleSession>();

    public static BattleEnv? Battlefield => Stage.Current.Find<BattleEnv>();

    /// <summary>The first object of a name in the interface, hidden or not.</summary>
    public static SceneObject? InInterface(string name, string? parent = null) => Canvas.FindDeep(name, parent);

    /// <summary>The current scene's own interface, if it is of this kind.</summary>
    public static T? SceneUi<T>() where T : UiSceneController => Root.Instance.UiManager.Controllers.OfType<T>().FirstOrDefault();

    /// <summary>The id of the first owned item that has one of these uses.</summary>
    public static string? FirstItem(this IUser user, params UseableItemTypes[] uses) =>
        user.Items.Keys.FirstOrDefault(id => uses.Contains(user.Data.Items[id].UseType));
}
