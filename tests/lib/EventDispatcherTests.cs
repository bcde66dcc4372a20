/*
 * Tests how the event dispatcher delivers to general handlers and to handlers for one event type,
 * including changes to the handlers during delivery.
 */
using Lib.Ui.Evt;

namespace Tests.Library;

public sealed class EventDispatcherTests
{
    [Fact]
    public void An_event_reaches_those_who_were_listening_when_it_was_sent_and_typed_handlers_last()
    {
        var (dispatcher, heard) = (new EventDispatcher(isQuitting: () => false), new List<string>());
        dispatcher.Register(Types.Click, name => heard.Add($"typed {name}"));
        dispatcher.Register(First);
        dispatcher.Register(Removed);

        dispatcher.Dispatch(new Event(Types.Click, "BtnOK"));
        dispatcher.Dispatch(new Event(Types.UiDrop, "Slot"));

        Assert.Equal(["first", "removed", "typed BtnOK", "added"], heard);

        void Removed(Event uiEvent) => heard.Add("removed");

        // Changing the handlers here affects only the next event: "removed" still hears this one,
        // and "added" has to wait for the drop, which the typed click handler ignores.
        void First(Event uiEvent)
        {
            heard.Add("first");
            dispatcher.Unregister(First);
            dispatcher.Unregister(Removed);
            dispatcher.Register(_ => heard.Add("added"));
        }
    }
}
