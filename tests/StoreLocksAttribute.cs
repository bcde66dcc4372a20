using System.Reflection;
using System.Runtime.Versioning;
using Engine.Platform;
using Xunit.Sdk;

namespace Tests;

/// <summary>
/// The ways in which a save finds the store's place locked, for the store's own tests and the game's. A row gives the place, by its
/// name in the data folder ("" for the folder itself), and how it is locked: the folder, or either file made read-only by its owner,
/// for anyone; either file made immutable, for root alone, so that anyone else sees those rows skipped, with the reason.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class StoreLocksAttribute : DataAttribute
{
    public const string ReadOnly = "read-only";

    /// <summary>As <see cref="Unwritable"/> takes the writes: immutable for root, by its mode for anyone else.</summary>
    public const string Locked = "locked";

    private const string Previous = KeyValueStore.FileName + ".previous";

    private readonly bool rootAlone;

    public StoreLocksAttribute(bool rootAlone = false)
    {
        this.rootAlone = rootAlone;
        if (rootAlone && !Environment.IsPrivilegedProcess)
            Skip = RootFactAttribute.Reason;
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => rootAlone
        ? [[KeyValueStore.FileName, Locked], [Previous, Locked]]
        : [["", Locked], [KeyValueStore.FileName, ReadOnly], [Previous, ReadOnly]];

    /// <summary>Locks the place; <paramref name="whileOpen"/> where something already writes through it.</summary>
    public static Unwritable Lock(string place, string how, bool whileOpen) => how == ReadOnly
        ? Unwritable.ReadOnly(place)
        : whileOpen ? Unwritable.MakeWhileOpen(place) : Unwritable.Make(place);

    /// <summary>The fault names the place, and tells a locked file as read-only and a locked folder as one.</summary>
    public static void AssertNames(StoreFault fault, string locked, string place)
    {
        Assert.Contains(place, fault.Message, StringComparison.Ordinal);
        Assert.Equal(locked == "" ? nameof(DataFolderReadOnlyException) : $"read-only {place}", fault switch
        {
            StoreFileUnwritableException { ReadOnly: true } file => $"read-only {file.Path}",
            _ => fault.GetType().Name,
        });
    }
}
