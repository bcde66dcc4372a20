using Engine.Animation;
using Lib.Ui;
using static App.Tutorials.NarratorController;
using static App.Tutorials.OnOffComponentsAction.ComponentType;

namespace App.Tutorials;

/// <summary>The words that lessons are written in.</summary>
internal static class Steps
{
    /// <summary>The anchor that keeps a pointer outside its target, for targets that rebuild or restyle their children.</summary>
    private const string Outside = "xxx";

    private static readonly string[] TeamSlots = ["PnlUnit1", "PnlUnit2", "PnlUnit3", "PnlUnit4", "PnlUnit5"];

    public static TAction Pause => new PauseGameAction(true);

    public static TAction Resume => new PauseGameAction(false);

    public static void Perform(params TAction[] steps) => Array.ForEach(steps, step => step.Perform());

    /// <summary>Arms a wait; the steps run when the event comes.</summary>
    public static WaitForEventAction On(Trigger trigger, params TAction[] steps) => new(trigger.Name, trigger.Param, () => Perform(steps));

    public static Condition After(string part) => new TutorialPartFinishedCondition(part);

    /// <summary>The steps run once the window has finished closing, or at once when it is not there.</summary>
    public static TAction AfterClosing(string window, params TAction[] steps) => new(() =>
    {
        if (Lookup.InInterface(window) is null)
            Perform(steps);
        else
            On(Trigger.Closed(window), steps).Perform();
    });

    /// <summary>Performs one of two steps, as the condition holds when it comes to them.</summary>
    public static TAction Either(Condition condition, TAction then, TAction otherwise) =>
        new(() => (condition.IsFulfilled() ? then : otherwise).Perform());

    public static TAction TeamDragging(bool on) => new OnOffComponentsAction(TeamSlots, isUI: true, on, DRAG_COMP, DROP_COMP);

    public static TAction NameField(bool on) => new OnOffComponentsAction(["NameInputField"], isUI: true, on, INPUT_FIELD);

    extension(UiContext context)
    {
        /// <summary>The narrator speaks while the player acts on the screen.</summary>
        public TAction Say(NaratorType type, NaratorEmotion emotion, string textId) =>
            context.Narrate(new(type, emotion, context.Text(textId)));

        /// <summary>The narrator speaks until the player clicks, and then leaves unless it has more to say.</summary>
        public TAction Tell(NaratorType type, NaratorEmotion emotion, string textId, bool stays = false, Action? onOk = null) =>
            context.Narrate(new(type, emotion, context.Text(textId)) { UseOkButton = true, CloseWindow = !stays, OkAction = onOk });

        public TAction Close(string window, bool atOnce = false) => new CloseWindowAction(window, context, atOnce);

        public HighlightAction Point(string target, string? parent = null, bool mirrored = false, bool front = false) =>
            new(context, target, parent, isUI: true) { PointerMirrored = mirrored, ToFrontLayer = front };

        public HighlightAction PointFromOutside(string target, string? parent = null, bool mirrored = false) =>
            new(context, target, parent, isUI: true) { PointerMirrored = mirrored, PointerTransformName = Outside };

        public HighlightAction PointInBattle(string button, string? parent = null) =>
            new(context, button, parent, isUI: true) { PointerTransformName = "Center" };

        public HighlightAction PointInScene(string target, string parent, bool mirrored = false) =>
            new(context, target, parent, isUI: false) { PointerMirrored = mirrored };

        /// <summary>Puts the hand "Pointer" + gesture in the middle of a panel and has it show the gesture.</summary>
        public SceneObject Demonstrate(string gesture, SceneObject panel)
        {
            var hand = context.ResourceManager.Instantiate(TutorialTemplates.Pointer)!.Named("Pointer" + gesture);
            hand.CentreUnder(panel);
            hand.Require<StateAnimator>().SetTrigger(gesture);
            return hand;
        }

        /// <summary>Opens the narrator, or changes the words of the one that is open.</summary>
        private TAction Narrate(Param speech) => new(() =>
        {
            var window = speech.Type == NaratorType.DOWN_RIGHT ? Lower : Upper;
            if (context.WindowManager.GetWindow(window) is { } open)
                open.Init(speech);
            else
                new OpenWindowAction(window, speech, context).Perform();
        });
    }
}
