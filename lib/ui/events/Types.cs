namespace Lib.Ui.Evt;

/// <summary>The kinds of interface event. The tutorial matches them by name, so the spelling is part of the contract.</summary>
public enum Types
{
    ActionFinished,
    Click,
    UiDrop,
    WindowOpen,
    WindowOpenFinished,
    WindowClose,
    WindowCloseFinisihed,
    SceneLoaded,
    BattleLoaded,
    BattleUnitClassSummoned,
    ChangeEnabled,
    ChangeInteractable,
    PlayerEnergyFull,
    BecameVisible,
    ZoomLimit,
    SpinWheelFinished,
    GachaOpened,
    UnitLeveledUp,
    Back,
    EffectStarted,
    FreeChestBought,
}
