/*
 * A game booted on a temporary folder has a setting switched while its store file or folder is
 * locked, and the test then checks, once the lock is lifted, that a single error was reported and
 * that the store's files still hold the same bytes.
 */
using System.Runtime.Versioning;
using Engine.Platform;
using Tools.Play;

namespace Tests.Shell;

/// <summary>A data folder or store file that stops taking writes while the game runs, as a failing disk or a sync tool may.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class UnwritableStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [RootRowsTheory]
    [StoreLocks]
    [StoreLocks(rootAlone: true)]
    public void A_save_that_cannot_be_written_is_told_once_and_leaves_the_files_as_they_were(string locked, string how)
    {
        List<string> errors = [];
        using var game = new GameDriver(new PlayOptions { DataFolder = folder, OnError = errors.Add }).WaitForBoot().Load("Landing").Click("BtnOptions");
        Assert.Empty(errors);
        var before = Files();
        var place = Path.Combine(folder, locked).TrimEnd('/');

        using (StoreLocksAttribute.Lock(place, how, whileOpen: true))
            game.Click("BtnSwitchMusic").Step(90);

        // A missing exception comes through as null and fails here too; a type derived from
        // StoreFault passes.
        var fault = Assert.IsType<StoreFault>(game.Stage.Host.Store.Failure.Exception?.InnerException, exactMatch: false);
        StoreLocksAttribute.AssertNames(fault, locked, place);
        Assert.Equal($"The store failed: {fault.Message}", Assert.Single(errors));
        Assert.Equal(before, Files());
    }

    /// <summary>
    /// Maps each file name to its bytes as hex, so the comparison notices a file added or removed
    /// as well as a changed byte.
    /// </summary>
    private Dictionary<string, string> Files() => Directory.GetFiles(folder)
        .Where(file => Path.GetFileName(file).StartsWith(KeyValueStore.FileName, StringComparison.Ordinal))
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));
}
