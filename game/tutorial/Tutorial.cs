using App.Services;
using App.Shell;
using Lib.Analytics;
using Lib.Core;
using Lib.Ui.Evt;

namespace App.Tutorials;

/// <summary>
/// Starts and ends the tutorial's parts on interface events, one at a time. Progress is kept on the device, one flag a part;
/// a group is stored only as a whole, so an interrupted one is played again from its beginning.
/// </summary>
public sealed class Tutorial(IDataSaver store)
{
    private static readonly string[] ObsoleteKeys = ["Ep01Hard", "Ep02Hard", "Ep03Hard"];

    private OrderedDictionary<string, Part> parts = [];
    private List<string[]> joinedParts = [];
    private Part? actualActivePart;

    /// <summary>Whether no part was unfinished at start-up or when a part last ended.</summary>
    public bool TutorialFinished { get; private set; }

    private bool IsTutorialRunning => parts.Values.Any(part => !part.Finished);

    public void Init(TutorialDef definition)
    {
        (parts, joinedParts) = (definition.Parts, definition.JoinedParts);
        foreach (var key in ObsoleteKeys)
            store.DeleteKey(key);

        foreach (var part in parts.Values)
        {
            if (store.HasKey(part.Id))
                part.Finished = store.GetBool(part.Id);
            else
                Store(part, CheckTutStepState(part));
        }

        actualActivePart = null;
        TutorialFinished = !IsTutorialRunning;
        Event.Register(OnUiEvent);
    }

    /// <summary>A part that does not exist holds nothing up, so it counts as finished.</summary>
    public bool IsTutorialPartFinished(string id) => parts.GetValueOrDefault(id)?.Finished ?? true;

    /// <summary>The active part's id; empty while no step is under way.</summary>
    public string GetActualTutorialStep() => actualActivePart?.Id ?? "";

    /// <summary>Whether the part under way ends, or the next one starts, when this button is clicked.</summary>
    public bool AwaitsClick(string button)
    {
        if (TutorialFinished)
            return false;

        var click = Trigger.Click(button);
        if (actualActivePart is { Started: true } running)
            return running.CanEnd(click);

        var candidates = actualActivePart is { } next ? [next] : parts.Values.Where(part => !part.Finished && !part.Started);
        return candidates.Any(part => part.CanStart(click) && part.ConditionsFulfilled());
    }

    /// <summary>For a screen in which the player has just done what these parts teach. Unknown ids are passed over.</summary>
    public void FinishTutorialPart(params ReadOnlySpan<string> ids)
    {
        foreach (var id in ids)
        {
            if (parts.GetValueOrDefault(id) is { Finished: false } part)
                Store(part, finished: true);
        }
    }

    public void FinishTutorial() => StoreAll(finished: true);

    /// <summary>Marks every part unfinished, on disk too, also before the boot has loaded them.</summary>
    public void Reset()
    {
        StoreAll(finished: false);
        foreach (var id in RCTutorial.RegisteredIds.Where(id => !parts.ContainsKey(id)))
            store.Save(id, false);
    }

    /// <summary>Forgets the saved progress; the flags in memory stay until the next run.</summary>
    public void DeleteSavedTutorial()
    {
        foreach (var id in parts.Keys)
            store.DeleteKey(id);
        actualActivePart = null;
    }

    /// <summary>Whether a player who has no saved flag for a part is already past what it teaches.</summary>
    private static bool CheckTutStepState(Part part)
    {
        var user = Root.Instance.Session.User;
        var missions = user.GetFinishedMissionCount();
        return part.Id switch
        {
            RCTutorial.GoToMap or RCTutorial.FirtMission or RCTutorial.UnitSpawn or RCTutorial.EnergyUse or RCTutorial.UnitSpawn2 =>
                missions > 0,
            RCTutorial.FreeGachaMap or RCTutorial.FreeGacha or RCTutorial.UseGrandpa or RCTutorial.MinionLvlUp
                or RCTutorial.DisassembleUnitMap or RCTutorial.DisassembleUnitLanding or RCTutorial.DisassembleUnit => missions > 1,
            RCTutorial.Swipe or RCTutorial.Zoom => missions > 2,
            RCTutorial.ChooseConsumable or RCTutorial.ChangeUnitLanding or RCTutorial.ChangeUnit => missions > 4,
            RCTutorial.ChooseFriend or RCTutorial.StaminaRefreshMap or RCTutorial.StaminaRefreshLanding or RCTutorial.StaminaRefresh
                or RCTutorial.TierUpgradeLanding or RCTutorial.TierUpgrade or RCTutorial.CraftLanding or RCTutorial.Craft => missions > 7,
            RCTutorial.PvpUnlocked => missions > 9,
            RCTutorial.HeroUpgLanding or RCTutorial.HeroUpgBuy => user.Upgrades.ContainsKey("BonusEnergy"),
            RCTutorial.RuneLanding or RCTutorial.Rune => user.Level > 9,
            RCTutorial.HardMode => Root.Instance.Experimentation.Passes(Experimentation.NormalDifficultyOnly) || user.HardModeAvailable,
            _ => false,
        };
    }

    private void OnUiEvent(Event uiEvent)
    {
        if (TutorialFinished)
            return;

        if (uiEvent.Type == Types.SceneLoaded && actualActivePart is { EndsWithScene: true } left)
            Abandon(left);
        OnTriggerFired(new Trigger(uiEvent.Type, uiEvent.Param, uiEvent.Param2));
    }

    private void OnTriggerFired(Trigger trigger)
    {
        if (actualActivePart is { Started: true } running)
        {
            if (!running.CanEnd(trigger))
                return;

            running.PerformEndActions();
            SaveTutorialProgress(running);
            OnTriggerFired(trigger);
            return;
        }

        // A step of a group with nothing to do at its moment: the group goes on, and the same event may start what follows.
        if (actualActivePart is { Optional: true } needless && needless.CanStart(trigger) && !needless.ConditionsFulfilled())
        {
            needless.Finished = true;
            SaveTutorialProgress(needless);
            OnTriggerFired(trigger);
            return;
        }

        var candidates = actualActivePart is { } next ? [next] : parts.Values.Where(part => !part.Finished && !part.Started);
        if (candidates.FirstOrDefault(part => part.CanStart(trigger) && part.ConditionsFulfilled()) is { } starting)
        {
            actualActivePart = starting;
            starting.PerformStartActions(starting.StartTrigger.Delay);
        }
    }

    private string[] GroupOf(Part part) => joinedParts.Find(group => group.Contains(part.Id)) ?? [part.Id];

    private void Abandon(Part active)
    {
        foreach (var id in GroupOf(active))
            parts.GetValueOrDefault(id)?.Rewind();
        actualActivePart = null;
    }

    private void SaveTutorialProgress(Part ended)
    {
        var group = GroupOf(ended);
        actualActivePart = group.SkipWhile(id => id != ended.Id).Skip(1).Select(id => parts[id]).FirstOrDefault();
        if (actualActivePart is not null)
            return;

        Array.ForEach(group, id => store.Save(id, true));
        TutorialFinished = !IsTutorialRunning;
        Array.ForEach(group, id => AnalyticsManager.Instance.TrackTutorialPartFinished(id, TutorialFinished));
        if (!TutorialFinished)
            return;

        AnalyticsServices.Current.AppEvents.LogAppEvent("fb_mobile_tutorial_completion");
        AnalyticsServices.Current.Attribution.TrackRichEvent("af_tutorial_completion", new Dictionary<string, string>());
    }

    private void StoreAll(bool finished)
    {
        foreach (var part in parts.Values)
            Store(part, finished);
        actualActivePart = null;
    }

    private void Store(Part part, bool finished)
    {
        part.Finished = finished;
        store.Save(part.Id, finished);
    }

    /// <summary>The parts, in the order in which they are offered a trigger, and the groups that they form.</summary>
    public sealed class TutorialDef
    {
        public OrderedDictionary<string, Part> Parts { get; init; } = [];

        public List<string[]> JoinedParts { get; init; } = [];
    }
}
