/*
 * Registers the methods that build the loading window and two bare scene interfaces, each under
 * its window or scene path. LoadingWindow creates the LevelLoadingVisual first and then builds the
 * object tree around it; the Link and Ref calls within the tree fill the screen's fields as each
 * part is made. A part that is removed or renamed here therefore has to be matched with the field
 * that the screen's code reads.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Shell;

/// <summary>The loading screen, and the empty interfaces of the intro and of the scene before a battle.</summary>
public sealed class LoadingTemplates : ICatalogSection
{
    private const int HintCount = 10;

    private static readonly TextLook Footnote = Theme.Light with { Size = 18 };

    public void Register(Catalog catalog)
    {
        // The name has to be LevelLoadingVisual.WindowName, because Show opens and OnCovered
        // closes the window by it.
        catalog.Add(UiPaths.Windows + LevelLoadingVisual.WindowName, LoadingWindow);
        catalog.Add(UiPaths.Scenes + "UiSceneLoading", EmptyInterface<LoadingSceneController, LoadingSceneView>);
        catalog.Add(UiPaths.Scenes + "UiSceneIntro", EmptyInterface<UiIntroSceneController, UiIntroSceneView>);
    }

    /// <summary>
    /// The object is named after its controller type, and the new() constraints let one method
    /// build both interfaces.
    /// </summary>
    private static SceneObject EmptyInterface<TController, TView>()
        where TController : UiSceneController, new()
        where TView : UiSceneView, new() => new(typeof(TController).Name, LayoutRect.Filling(), new TView(), new TController());

    private static SceneObject LoadingWindow()
    {
        var screen = new LevelLoadingVisual();
        // Gives STR_LOADING_HINT_1 to STR_LOADING_HINT_10. A higher HintCount needs a text for
        // each added id, since ShowHint may pick any of them.
        var hintIds = Enumerable.Range(1, HintCount).Select(number => $"STR_LOADING_HINT_{number}");
        return new SceneObject(
            LevelLoadingVisual.WindowName,
            LayoutRect.Filling(),
            new LoadingWindowView(),
            new LoadingWindowController(),
            screen,
            new Hints { HintGroups = [new(LevelLoadingVisual.MainHints, [.. hintIds])] },
            new SceneObject("Picture", LayoutRect.Filling(), new Image("Sprites/Boot/dusk")),
            new SceneObject("Logo", new Image(IntroScene.Logo)).Sized(576, 272).Pinned(TextAnchor.UpperCenter, 0, -14),
            Line("LblHint", Theme.Number, TextAnchor.LowerCenter, 0, 80).Link(out screen.HintText),
            new SceneObject(
                    "ProgressBar",
                    new Image(Skin.Bar) { BorderScale = 1.3f },
                    Fill("LoadingFill", Skin.GoldFill).Link(out screen.LoadingFill),
                    Fill("DownloadingFill", Skin.BlueFill).Link(out screen.DownloadingFill))
                .Sized(720, 36).Pinned(TextAnchor.LowerCenter, 0, 36).Ref(out screen.ProgressBar),
            Line("LblLoading", Theme.Number with { Size = 18 }, TextAnchor.LowerCenter, 0, 42).Link(out screen.LoadingText),
            Line("LblPrivacyPolicy", Footnote, TextAnchor.LowerCenter, 0, 6, "STR_LOADING_PRIVACY").Link(out screen.PrivacyPolicyText),
            Line("LblUserId", Footnote, TextAnchor.LowerLeft, 16, 6).Link(out screen.UserID),
            Line("LblVersion", Footnote, TextAnchor.LowerRight, -16, 6).Link(out screen.ClientVersion));
    }

    /// <summary>
    /// The lines made without a text id are the ones that LevelLoadingVisual writes at run time:
    /// hint, progress, user id and version.
    /// </summary>
    private static SceneObject Line(string name, TextLook look, TextAnchor place, float x, float y, string? textId = null) =>
        Kit.Text(name, textId, look).Pinned(place, x, y);

    /// <summary>
    /// Both fills take the same rectangle inside the bar, one over the other, and SetLoadingBarType
    /// activates one and deactivates the other.
    /// </summary>
    private static SceneObject Fill(string name, string sprite) =>
        new(name, LayoutRect.Filling(5), new Image(sprite) { Fill = ImageFill.FromLeft, BorderScale = 1.3f });
}
