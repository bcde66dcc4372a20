/*
 * Checks the names that the discoverers give to skipped and running tests, and that theories using
 * the store's locks have the attribute which leads to those discoverers. Discover runs xunit's own
 * discovery by hand on the private Fixture, with Defaults standing in for the runner's options.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests;

public sealed class SkipNamingTests
{
    [Fact]
    public void A_skipped_root_test_names_its_reason_and_one_that_runs_keeps_its_name()
    {
        var names = Discover(nameof(Fixture.Alone)).Concat(Discover(nameof(Fixture.Rows))).Select(test => test.DisplayName);

        // The order counts: the fact comes first, then the rows as they are declared. Row 2 has no
        // reason and so shows that a running row's name is unchanged.
        Assert.Equal(
        [
            $"{typeof(Fixture).FullName}.{nameof(Fixture.Alone)} (skipped: not here)",
            $"{typeof(Fixture).FullName}.{nameof(Fixture.Rows)}(row: 1) (skipped: not now)",
            $"{typeof(Fixture).FullName}.{nameof(Fixture.Rows)}(row: 2)",
        ], names);
    }

    [Fact]
    public void Every_theory_with_rows_for_root_alone_names_their_reason()
    {
        // GetMethods returns public methods only. One that takes StoreLocks rows under another
        // theory attribute is listed by name, so the failure tells which to change.
        var plain = typeof(SkipNamingTests).Assembly.GetTypes().SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(StoreLocksAttribute)) && !method.IsDefined(typeof(RootRowsTheoryAttribute)))
            .Select(method => $"{method.DeclaringType!.Name}.{method.Name}");

        Assert.Empty(plain);
    }

    private static IEnumerable<IXunitTestCase> Discover(string name)
    {
        var type = Reflector.Wrap(typeof(Fixture));
        var collection = new TestCollection(new TestAssembly(Reflector.Wrap(typeof(Fixture).Assembly)), null, "fixture");
        var method = new TestMethod(new TestClass(collection, type), type.GetMethod(name, includePrivateMethod: false));
        var attribute = method.Method.GetCustomAttributes(typeof(FactAttribute)).Single();

        // Found as the test run finds it, through the discoverer that the attribute names.
        var names = attribute.GetCustomAttributes(typeof(XunitTestCaseDiscovererAttribute)).Single().GetConstructorArguments().Cast<string>().ToList();
        var diagnostics = new NullMessageSink();
        // The attribute lists the type name before the assembly name, but GetType takes the
        // assembly first, hence the swapped indexes.
        var discoverer = ExtensibilityPointFactory.GetXunitTestCaseDiscoverer(diagnostics, SerializationHelper.GetType(names[1], names[0]));
        return discoverer.Discover(new Defaults(), method, attribute).ToList();
    }

    private sealed class Defaults : ITestFrameworkDiscoveryOptions
    {
        /// <summary>
        /// Null for the nullable options that xunit asks for makes it fall back to its defaults:
        /// names with class and method, and one case for each theory row.
        /// </summary>
        public TValue GetValue<TValue>(string name) => default!;

        public void SetValue<TValue>(string name, TValue value)
        {
        }
    }

    // Not public, so that the test run itself never finds these.
#pragma warning disable xUnit1000
    private sealed class Fixture
    {
        /// <summary>
        /// A named argument is set after the constructor has run, so this reason replaces the one
        /// about root, and the expected name is the same for any user.
        /// </summary>
        [RootFact(Skip = "not here")]
        public void Alone()
        {
        }

        [RootRowsTheory]
        [InlineData(1, Skip = "not now")]
        [InlineData(2)]
        public void Rows(int row) => Assert.True(row > 0);
    }
#pragma warning restore xUnit1000
}
