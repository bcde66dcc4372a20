using Xunit.Sdk;

namespace Tests;

/// <summary>A fact that only root can stand for; anyone else sees it skipped, with the reason in its name.</summary>
[XunitTestCaseDiscoverer("Tests.SkipNaming+FactDiscoverer", "Summonfield.Tests")]
public sealed class RootFactAttribute : FactAttribute
{
    /// <summary>What an ordinary user cannot do to a file that <see cref="Unwritable"/> takes the writes from.</summary>
    public const string Reason = "Only root can make a file immutable (chattr +i), which stops writes through a handle that " +
        "is already open and a rename over it; an ordinary user's read-only mode stops neither.";

    public RootFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = Reason;
    }
}
