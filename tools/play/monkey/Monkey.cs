using App.Net;
using App.Shell;
using App.Tutorials;

namespace Tools.Play;

/// <summary>
/// Plays at random, in rounds, on a line that comes and goes. After each round the game has to have a way back to the map, and every
/// few rounds the profile has to survive a restart unchanged. A seed always plays the same game.
/// </summary>
public sealed class Monkey
{
    private const int RoundFrames = 1200, RoundsToRestart = 3, MidGameMissions = 4;
    private const string ProvokedError = "Net layer error: couldn't connect to host";

    private readonly GameDriver game;
    private readonly Random random;
    private readonly MonkeyHands hands;
    private Session? watched;

    public Monkey(GameDriver game, int seed)
    {
        this.game = game.Allow(ProvokedError);
        random = new Random(seed);
        hands = new MonkeyHands(game, random, Log);
    }

    public MonkeyLog Log { get; } = new();

    /// <summary>The frames of random play so far; those of the checks between the rounds do not count.</summary>
    public long Frames { get; private set; }

    /// <summary>Off, the game runs on as one long sitting.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>Plays a new game as a profile, and prints what it found. False when it found a fault.</summary>
    public static bool Run(MonkeyProfile profile, int seed, long frames, TextWriter output)
    {
        using var game = Tools.Play.Play.NewPlayer(new PlayOptions { Seed = seed });
        var monkey = new Monkey(game, seed).Become(profile).Play(frames);
        var log = monkey.Log;
        output.WriteLine($"   {profile}, seed {seed}: {monkey.Frames} frames, {log.Places.Count} places, {log.Findings.Count} faults");
        output.WriteLine("PLACES " + string.Join(' ', log.Places));
        foreach (var finding in log.Findings)
            output.WriteLine($"FAULT {finding}");
        return log.Findings.Count == 0;
    }

    /// <summary>Turns a game that has just booted for the first time into the profile's.</summary>
    public Monkey Become(MonkeyProfile profile)
    {
        game.SkipTutorial();
        if (profile == MonkeyProfile.MidGame)
        {
            for (var number = 1; number <= MidGameMissions; number++)
                game.PlayMission($"ep01_main{number:00}");
        }

        if (profile >= MonkeyProfile.Rich)
            game.Enrich().Request(actions => actions.ApplyCheat(content: false, inbox: true, null));

        string[] firstSteps = [RCTutorial.FirtMission, RCTutorial.UnitSpawn, RCTutorial.EnergyUse, RCTutorial.UseGrandpa];
        game.WithLessons(profile switch
        {
            MonkeyProfile.New => [.. RCTutorial.RegisteredIds],
            MonkeyProfile.Rich => [],
            _ => [.. RCTutorial.RegisteredIds.Except(firstSteps)],
        });
        return this;
    }

    /// <summary>Plays whole rounds for at least so many more frames, and ends on the map.</summary>
    public Monkey Play(long frames)
    {
        var end = Frames + frames;
        for (var round = 1; Frames < end; round++)
        {
            PlayRound();
            var restart = Restarts && (round % RoundsToRestart == 0 || Frames >= end);
            if (!Attempt(() => Check(restart)))
                Attempt(() => game.Restart());
        }

        return this;
    }

    private void PlayRound()
    {
        var start = game.Frame;
        while (game.Frame - start < RoundFrames)
        {
            Attempt(() =>
            {
                WatchSession();
                hands.Act();
                Disturb();
                foreach (var defect in Sight.RawTexts())
                    Log.Report(defect);
            });
        }

        Frames += game.Frame - start;
    }

    /// <summary>What befalls a player now and then.</summary>
    private void Disturb()
    {
        var line = game.Line;
        if ((line.IsCut || line.LosesReplies) && random.Next(10) == 0)
            Befall("the line is back", line.Mend);

        switch (random.Next(400))
        {
            case < 3:
                Befall("the line is cut", () => line.IsCut = true);
                break;
            case < 6:
                Befall("replies get lost", () => line.LosesReplies = true);
                break;
            case < 14:
                Befall("the line is slow", () => line.Latency = random.Next(2, 45));
                break;
            case < 18:
                Befall("minimised", () => game.Minimise(minutes: random.Next(2) * random.Next(600)));
                break;
            case < 20:
                Befall("time passes", () => game.SkipMinutes(Math.Pow(10, random.NextDouble() * 4)));
                break;
            case 20 when Restarts:
                Befall("the game is killed", () => game.Relaunch());
                break;
        }
    }

    private void Befall(string what, Action happen)
    {
        Log.Note(game, what);
        happen();
    }

    private void Check(bool restart)
    {
        game.Line.Mend();
        new WayOut(game, random, Log).Take();
        if (!restart)
            return;

        // The refresh brings only what the server has changed by itself, so it hides nothing that the game got wrong.
        var before = new ProfileSnapshot(game.Minimise(minutes: 0).Wait(1).Settle().User);
        foreach (var difference in before.Differences(new ProfileSnapshot(game.Restart().User)))
            Log.Report($"Drift: {difference}");
    }

    /// <summary>An honest game never asks for what the server refuses, and never loses count of its batches.</summary>
    private void WatchSession()
    {
        if (game.Stage.Find<Root>() is not { Session: { } session } root || session == watched)
            return;

        watched = session;
        session.OnUserDesync += () => Log.Report("The game and the server are out of step.");
        session.OnNetError += error =>
        {
            if (error.Message != root.Text.GetText("STR_NO_SERVER"))
                Log.Report($"The server refused: {error.Message}");
        };
    }

    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (PlayException failure)
        {
            Log.Report(failure.Message);
            return false;
        }
    }
}
