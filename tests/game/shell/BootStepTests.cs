/*
 * Runs single boot steps, or short sequences of them, against a rig whose Answer decides the
 * server's reply. Each step calls its continuation when it is done, and finished counts how often
 * the end was reached; requests are answered when link.Run is called. The rig also records
 * batches, errors and restarts for the assertions.
 */
using App.Data;
using App.Shell;
using App.User;
using Tests.Net;

namespace Tests.Shell;

public sealed class BootStepTests : IDisposable
{
    private readonly LinkRig link = new();
    private int finished;

    public void Dispose() => link.Dispose();

    [Fact]
    public void A_refused_login_stops_the_boot_with_an_offer_to_restart()
    {
        link.Answer = batch => LinkRig.Ok(batch, "{status:'ERROR', experiments:{}, endDate:'2030-06-01T00:00:00Z'}");

        new UserProfileDownloader(link.Session, new UserProfileFactory(), new Experimentation(), _ => finished++).Start();
        link.Run();
        // Resuming the reported error must restart the game, not carry on: the callback stays at 0
        // and the rig counts one restart.
        link.Errors[0].Resume();

        Assert.Equal(["get_experiments+user_info+get_season_state"], link.BatchTypes);
        Assert.Equal((0, 1), (finished, link.Restarts));
    }

    [Fact]
    public void A_refused_experiments_reply_keeps_the_switches_there_were()
    {
        var experiments = new Experimentation { Data = { [Experimentation.DailySupplies] = true } };
        // The refused reply carries an empty set of experiments; if it were taken over, the switch
        // set above would be lost.
        link.Answer = batch => LinkRig.Ok(batch, "{status:'ERROR', message:'Not now.', experiments:{}}");

        new BootSequence(next => new UserProfileRefresher(link.Session, experiments, next)).Boot();
        link.Run();

        Assert.NotEmpty(link.Errors);
        Assert.True(experiments.Passes(Experimentation.DailySupplies));
    }

    [Fact]
    public void A_step_of_an_earlier_run_cannot_advance_the_next()
    {
        var sequence = new BootSequence(next => new UserProfileRefresher(link.Session, new Experimentation(), next));
        sequence.OnFinished += () => finished++;
        link.Answer = batch => LinkRig.Ok(batch, "{status:'OK', experiments:{}}");

        sequence.Boot();
        // Started again before Run delivers a reply, so both runs have a request under way. Both
        // batches are answered, but one finish is allowed.
        sequence.Boot();
        link.Run();

        Assert.Equal((2, 1), (link.Batches.Count, finished));
    }

    [Fact]
    public void The_definitions_follow_the_experiments_and_the_profile_follows_the_definitions()
    {
        var session = link.Session;
        var experiments = new Experimentation { Data = { [Experimentation.NormalDifficultyOnly] = true } };
        // Each id the definitions lack must be dropped when the user is built, while Ticket, which
        // they know, stays.
        session.UserProfile.Inventory.Items = new() { ["Ticket"] = 1, ["Unheard_Of"] = 1 };
        session.UserProfile.QuestProgress.Progress["Unheard_Of"] = 1;
        var boot = new BootSequence(
            next => new DataUpdater(session, new JSONDataFactory(DataFolder.Read), experiments, next),
            next => new UserFinalizer(session, new UserFactory(session, new Scheduler()), next));
        boot.OnFinished += () => finished++;

        // The order of the steps matters: the experiments narrow the missions to Normal, and the
        // user is then built from that data. No link.Run is needed, as both steps end within this
        // call.
        boot.Boot();

        Assert.Equal(1, finished);
        Assert.Equal([MissionDifficulties.Normal], session.Data.Missions.Values.Select(mission => mission.Difficulty).Distinct());
        Assert.Equal(["Ticket"], session.User.Items.Keys);
        Assert.Empty(session.User.QuestProgress.Progress);
    }
}
