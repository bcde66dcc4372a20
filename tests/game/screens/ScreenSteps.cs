using App.Ui;
using SkiaSharp;
using Tests.Platform;
using Tools.Play;

namespace Tests.Screens;

/// <summary>Set-up that the tests of several screens share.</summary>
internal static class ScreenSteps
{
    /// <summary>Puts a piece of interface that no screen holds on top of the scene.</summary>
    public static SceneObject Show(this GameDriver game, SceneObject piece) =>
        piece.Spawn(game.Stage.Find<UiManager>()!.SceneCanvas.TopPanel.Owner);

    public static SceneObject Show(this GameDriver game, string path) => game.Show(Resources.Require<Template>(path).Copy());

    /// <summary>Serves "photo.png", a square of the given size.</summary>
    public static LoopbackServer PhotoServer(int size)
    {
        using var photo = new SKBitmap(size, size);
        using var png = photo.Encode(SKEncodedImageFormat.Png, 100);
        return LoopbackServer.Of(new() { ["photo.png"] = png.ToArray() });
    }
}
