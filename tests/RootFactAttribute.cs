using Xunit.Sdk;

namespace Tests;

/// <summary>A fact that only root can stand for; anyone else sees it skipped, with the reason in its name.</summary>
[XunitTestCaseDiscoverer("Tests.SkipNaming+FactDiscoverer", "Summonfield.Tests")]
public sealed class RootFactAttribute : FactAttribute
{
    /// <summary>What an ordinary user cannot do to a file that <see cref="Unwritable"/> takes the writes from.</summary>
    public const string Reason = "Only root can keep a file that is held open, or replaced by renaming, from changing " +
        "(chattr +i); the mode of an ordinary user's file stops neither.";

    public RootFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = Reason;
    }
}
