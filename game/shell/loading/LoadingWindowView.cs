/*
 * Stretches the window's owner under its parent during initialisation, so the owner must already
 * have a parent.
 */
using Lib.Ui;

namespace App.Shell;

/// <summary>Fills the screen.</summary>
public sealed class LoadingWindowView : Window
{
    public override void Init(object? param) => Owner.StretchUnder(Owner.Parent!);
}
