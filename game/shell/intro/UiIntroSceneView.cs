using Lib.Ui;

namespace App.Shell;

/// <summary>The view of the intro's interface.</summary>
public sealed class UiIntroSceneView : UiSceneView;
