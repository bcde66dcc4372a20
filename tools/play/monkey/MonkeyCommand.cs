/*
 * Builds the "monkey" command, whose parsed profile, seed and frame count go straight to
 * Monkey.Run.
 */
using System.CommandLine;

namespace Tools.Play;

/// <summary>Lets one monkey loose, to try a new seed or to see a fault again.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var profile = new Argument<MonkeyProfile>("PROFILE") { Description = "The player to start as." };
        var seed = new Argument<int>("SEED") { Description = "Seeds the monkey, the game and its server." };
        var frames = new Argument<long>("FRAMES") { Description = "How long to play.", DefaultValueFactory = _ => 25_000 };
        var command = new Command("monkey", "Plays at random and reports the faults that it meets.") { profile, seed, frames };
        // The verdict becomes the exit code, 0 for a run without findings and 1 otherwise, so a
        // calling script can tell them apart.
        command.SetAction(given => Monkey.Run(given.GetValue(profile), given.GetValue(seed), given.GetValue(frames), Console.Out) ? 0 : 1);
        return command;
    }
}
