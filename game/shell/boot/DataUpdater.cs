/*
 * Puts newly created game definitions into the session and, when the normal-difficulty experiment
 * passes, takes out the missions of other difficulties before it succeeds.
 */
using App.Data;
using App.Net;

namespace App.Shell;

/// <summary>Loads the game definitions.</summary>
public sealed class DataUpdater(Session session, IDataFactory factory, Experimentation experiments, Action<StepResult> listener)
    : BootStep(session, listener)
{
    public override void Start()
    {
        Session.Data = factory.Create();

        if (experiments.Passes(Experimentation.NormalDifficultyOnly))
        {
            var missions = Session.Data.Missions;
            // ToList collects the matches before the loop starts removing from the same
            // collection.
            foreach (var mission in missions.Values.Where(mission => mission.Difficulty != MissionDifficulties.Normal).ToList())
                missions.Remove(mission.Id);
        }

        Succeed();
    }
}
