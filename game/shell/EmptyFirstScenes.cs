using App.Ui;
using Engine.Ui;
using Lib.Ui;

namespace App.Shell;

/// <summary>Lets the boot end on an empty stage with the menu bar while the map or the home scene is not in the catalogue.</summary>
internal static class EmptyFirstScenes
{
    public static void FillGaps(Catalog catalog)
    {
        foreach (var scene in new[] { RCUiConfig.Scene.Map, RCUiConfig.Scene.Landing })
        {
            if (!catalog.SceneNames.Contains(scene))
                catalog.AddScene(scene, () => []);

            var path = $"{UiPaths.Scenes}UiScene{scene}";
            if (catalog.Find(path) is null)
                catalog.Add(path, () => new(scene, LayoutRect.Filling(), new UiSceneView(), new UiSceneController()));
        }
    }
}
