using Lib.Ui;

namespace App.Ui;

/// <summary>The agreement window, which fills the screen.</summary>
public sealed class EulaView : Window
{
    public override void Init(object? param) => Owner.StretchUnder(Owner.Parent!);
}
