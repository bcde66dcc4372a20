using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The summoner's window, with the upgrades on its first tab and the profile on its second.</summary>
public sealed class HeroWindowController : WindowBookmarkController
{
    public const string WindowName = "HeroWindow";

    public HeroProfileController HeroProfileCntr = null!;
    public HeroUpgradeController HeroUpgradeCntr = null!;

    public override void Init(object? param)
    {
        Init();
        if (param is HeroParams opening)
            BookmarkClick(opening.Page);
    }

    public override void Init()
    {
        base.Init();
        HeroProfileCntr.Init();
        HeroProfileCntr.OnNameChanged = () => CloseWindow();
        HeroUpgradeCntr.Init();
    }

    /// <summary>A new name is saved first, and the window closes once the server has accepted it.</summary>
    public void Close()
    {
        if (!HeroProfileCntr.OnClose())
            CloseWindow();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HudInFront = true;
    }

    /// <summary>The tab to open on.</summary>
    public sealed record HeroParams(int Page);
}
