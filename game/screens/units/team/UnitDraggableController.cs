using App.Ui;
using Lib.Ui.Evt;

namespace App.Screens.Units;

/// <summary>The portrait under the pointer during a drag. It goes when a window opens or a scene loads.</summary>
public sealed class UnitDraggableController : Component
{
    public UnitIconController UnitIconCntr => Require<UnitIconController>();

    [RunTime]
    public UnitCardParrentController UnitCardCntr { get; set; } = null!;

    /// <summary>The slot that the drag began in; null when it began in the list.</summary>
    [RunTime]
    public UiSprite? UnitVisual { get; set; }

    protected override void OnCreate() => Event.Register(OnUiEvent);

    protected override void OnDestroy() => Event.Unregister(OnUiEvent);

    private void OnUiEvent(Event uiEvent)
    {
        if (uiEvent.Type is Types.WindowOpen or Types.SceneLoaded)
            Owner.Destroy();
    }
}
