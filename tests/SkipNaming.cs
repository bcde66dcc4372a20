/*
 * Supplies xunit discoverers that create test cases whose display names carry the skip reason. The
 * custom fact and theory attributes name these discoverers by string, so renaming or moving the
 * nested classes breaks discovery without a compile error. FactDiscoverer creates a Fact and
 * TheoryDiscoverer creates a Row for a skipped data row; both build their names through Name.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests;

/// <summary>
/// Puts the reason of a skipped test into its name: a test run's summary lists skipped tests by name only, so whoever runs the
/// tests without root learns there why a test did not run.
/// </summary>
public static class SkipNaming
{
    /// <summary>
    /// A null reason means that the test runs, and its name stays as it was: "A" stays "A", while
    /// "A" with the reason "no root" becomes "A (skipped: no root)".
    /// </summary>
    public static string Name(string displayName, string? skipReason) =>
        skipReason is null ? displayName : $"{displayName} (skipped: {skipReason})";

    public sealed class FactDiscoverer(IMessageSink diagnostics) : Xunit.Sdk.FactDiscoverer(diagnostics)
    {
        protected override IXunitTestCase CreateTestCase(
            ITestFrameworkDiscoveryOptions options, ITestMethod testMethod, IAttributeInfo factAttribute) =>
            new Fact(DiagnosticMessageSink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), testMethod);
    }

    public sealed class TheoryDiscoverer(IMessageSink diagnostics) : Xunit.Sdk.TheoryDiscoverer(diagnostics)
    {
        /// <summary>
        /// Called for a data row that has its own skip reason; rows that run keep the base class's
        /// test cases.
        /// </summary>
        protected override IEnumerable<IXunitTestCase> CreateTestCasesForSkippedDataRow(ITestFrameworkDiscoveryOptions options,
            ITestMethod testMethod, IAttributeInfo theoryAttribute, object[] dataRow, string skipReason) =>
            [new Row(DiagnosticMessageSink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), testMethod,
                skipReason, dataRow)];
    }

    public sealed class Fact : XunitTestCase
    {
        /// <summary>
        /// Must stay public and without parameters, since xunit creates the case this way before it
        /// restores its state.
        /// </summary>
        [Obsolete("For the test framework's deserialisation only.")]
        public Fact()
        {
        }

        public Fact(IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions displayOptions, ITestMethod testMethod)
            : base(diagnostics, display, displayOptions, testMethod)
        {
        }

        protected override string GetDisplayName(IAttributeInfo factAttribute, string displayName) =>
            Name(base.GetDisplayName(factAttribute, displayName), GetSkipReason(factAttribute));
    }

    public sealed class Row : XunitSkippedDataRowTestCase
    {
        [Obsolete("For the test framework's deserialisation only.")]
        public Row()
        {
        }

        public Row(IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions displayOptions, ITestMethod testMethod,
            string skipReason, object[] dataRow)
            : base(diagnostics, display, displayOptions, testMethod, skipReason, dataRow)
        {
        }

        /// <summary>
        /// Here the base class gives the reason of the row, not that of the theory attribute.
        /// </summary>
        protected override string GetDisplayName(IAttributeInfo factAttribute, string displayName) =>
            Name(base.GetDisplayName(factAttribute, displayName), GetSkipReason(factAttribute));
    }
}
