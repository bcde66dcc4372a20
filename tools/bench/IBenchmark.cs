namespace Tools.Bench;

/// <summary>One measurement. Every implementation in this assembly is found and run by its name.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Measures and prints the figures. False when a figure misses its budget.</summary>
    bool Run(TextWriter output);
}
