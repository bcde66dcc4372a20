/*
 * The command line of the tool that plays the game from a script. Main declares the options, turns
 * them into PlayOptions and hands them to TryRun, which opens the script, starts a game and lets
 * Script run the lines. The exit code is 0 only if the script ran to its end and no error was
 * printed on the way; the showcase and monkey commands are added beside this default action.
 */
using System.CommandLine;
using Desktop;

namespace Tools.Play;

internal static class Program
{
    private static int Main(string[] args)
    {
        var script =
            new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input.", DefaultValueFactory = _ => "-" };
        var data = new Option<string?>("--data") { Description = "Where progress is kept; by default a temporary folder." };
        var seed = new Option<int>("--seed") { Description = "Seeds the game and its server.", DefaultValueFactory = _ => 1 };
        var server = new Option<string?>("--server") { Description = "A game server to use instead of the built-in one." };
        var window = new Option<bool>("--window") { Description = "Opens the window, which screenshots need." };
        // Used only together with --window; the width follows from it in the stage's proportions,
        // rounded down to a whole number.
        var height = new Option<int>("--height") { Description = "The window's height.", DefaultValueFactory = _ => Stage.Height };
        var utcOffset = new Option<double>("--utc-offset") { Description = "The hours by which the game's local clock is ahead of UTC." };
        var keepGoing = new Option<bool>("--keep-going") { Description = "Prints the game's errors and plays on; the run still fails." };
        var command = new RootCommand("Plays Summonfield from a script.") { script, data, seed, server, window, height, utcOffset, keepGoing };
        command.Add(ShowcaseCommand.Create());
        command.Add(MonkeyCommand.Create());
        command.SetAction(given =>
        {
            // Holds the errors that --keep-going let pass. It serves both to print each text once
            // and to fail the run at the end.
            var errors = new HashSet<string>();
            var options = new PlayOptions
            {
                DataFolder = given.GetValue(data),
                Seed = given.GetValue(seed),
                Tutorial = true,
                ServerUrl = given.GetValue(server),
                Window = given.GetValue(window) ? (given.GetValue(height) * Stage.Width / Stage.Height, given.GetValue(height)) : null,
                StartTime = DateTimeOffset.UtcNow,
                TimeZone = TimeZoneInfo.CreateCustomTimeZone("play", TimeSpan.FromHours(given.GetValue(utcOffset)), null, null),
                OnError = given.GetValue(keepGoing) ? PrintOnce : null,
            };
            // TryRun has to come first: the errors are gathered while it runs, so an earlier count
            // would be zero.
            return TryRun(given.GetRequiredValue(script), options) && errors.Count == 0 ? 0 : 1;

            void PrintOnce(string error)
            {
                if (errors.Add(error))
                    Console.Error.WriteLine(error);
            }
        });
        return command.Parse(args).Invoke();
    }

    private static bool TryRun(string script, PlayOptions options)
    {
        try
        {
            // The game is disposed of before the reader, in the reverse of this order, also when a
            // command fails.
            using var lines = script == "-" ? Console.In : File.OpenText(script);
            using var game = new GameDriver(options);
            new Script(game, Console.Out).Run(lines);
            return true;
        }
        catch (Exception error) when (error is PlayException or WindowUnavailableException or IOException or ArgumentException)
        {
            // The expected failures end with their message alone; any other exception leaves this
            // method with its stack trace.
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }
}
