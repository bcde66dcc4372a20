using System.Reflection;
using Xunit.Sdk;

namespace Tests;

/// <summary>A row of a <see cref="RootRowsTheoryAttribute"/> that only root can stand for; anyone else sees it skipped, with the reason.</summary>
public sealed class RootInlineDataAttribute : DataAttribute
{
    private readonly object[] row;

    public RootInlineDataAttribute(params object[] row)
    {
        this.row = row;
        if (!Environment.IsPrivilegedProcess)
            Skip = RootFactAttribute.Reason;
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [row];
}
