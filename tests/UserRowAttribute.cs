using System.Reflection;
using Xunit.Sdk;

namespace Tests;

/// <summary>A row of a <see cref="RootRowsTheoryAttribute"/> that only a user other than root can stand for; root sees it skipped.</summary>
public sealed class UserRowAttribute : DataAttribute
{
    public const string Reason = "Root may read a file whatever its mode says, so only an ordinary user meets one that it may not read.";

    private readonly object[] row;

    public UserRowAttribute(params object[] row)
    {
        this.row = row;
        if (Environment.IsPrivilegedProcess)
            Skip = Reason;
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [row];
}
