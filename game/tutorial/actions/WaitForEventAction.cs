using Lib.Ui.Evt;

namespace App.Tutorials;

/// <summary>Once performed, runs its callback at the first event of a type and first parameter, in whatever scene that comes.</summary>
public sealed class WaitForEventAction(Types eventName, string? eventParam, Action evenAction) : TAction
{
    private bool armed;

    public void Cancel()
    {
        armed = false;
        Event.Unregister(OnUiEvent);
    }

    protected override void Act()
    {
        Cancel();
        armed = true;
        Event.Register(OnUiEvent);
    }

    private void OnUiEvent(Event uiEvent)
    {
        if (!armed || uiEvent.Type != eventName || uiEvent.Param != eventParam)
            return;

        Cancel();
        evenAction();
    }
}
