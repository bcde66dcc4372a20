using Lib.Ui;

namespace App.Shell;

/// <summary>The interface of the empty scene that is passed on the way to a battle.</summary>
public sealed class LoadingSceneController : UiSceneController;
