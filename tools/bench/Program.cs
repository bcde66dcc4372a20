/*
 * Runs the benchmarks named on the command line, or the whole set when no name is given, in order
 * of name. The exit code is 0 when none missed its budget, 1 when at least one did, and 2 for an
 * unknown name, which is caught before anything runs.
 */
namespace Tools.Bench;

internal static class Program
{
    private static int Main(string[] names)
    {
        // Creation by reflection needs a public constructor without parameters. The test for
        // abstract types also drops the interface itself.
        var all = typeof(Program).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmark)))
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Name)
            .ToList();

        if (names.FirstOrDefault(name => all.TrueForAll(benchmark => benchmark.Name != name)) is { } unknown)
        {
            Console.Error.WriteLine($"No benchmark '{unknown}'. There are: {string.Join(", ", all.Select(benchmark => benchmark.Name))}");
            return 2;
        }

        var missed = 0;
        foreach (var benchmark in all.Where(benchmark => names.Length == 0 || names.Contains(benchmark.Name)))
        {
            Console.WriteLine($"== {benchmark.Name}");
            if (benchmark.Run(Console.Out))
                continue;

            Console.WriteLine("   MISSED its budget");
            missed++;
        }

        return missed == 0 ? 0 : 1;
    }
}
