/*
 * Loads the program's assemblies once into a model and checks, row by row, that no type in one
 * group of namespaces depends on a type in a forbidden group. Both groups are regular expressions
 * matched against full type names.
 */
using System.Text.RegularExpressions;
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;

namespace Tests;

/// <summary>The arrows of docs/architecture.md point down only.</summary>
public sealed class ArchitectureTests
{
    private const string Simulation = @"App\.(Battle|Skills|Ai)\b|Lib\.ECS";
    private const string Stagecraft =
        @"Engine\.(Scene|Ui|Drawing|Animation|Input|Audio)|Lib\.Ui|App\.(Ui|Vis|Effects|Screens|Shell|WorldMap)";

    private static readonly Architecture Code = new ArchLoader()
        .LoadAssemblies([.. new[] { "Engine", "Lib", "Data", "Game", "Server" }.Select(name =>
            System.Reflection.Assembly.Load($"Summonfield.{name}"))])
        .Build();

    /// <summary>
    /// The lookahead in the Server row lets the server use App.Data but nothing else under App.
    /// </summary>
    [Theory]
    [InlineData("Engine", "Lib|App|Server|Desktop")]
    [InlineData("Lib", "App|Server|Desktop")]
    [InlineData("App", "Server|Desktop")]
    [InlineData("Engine|Lib|App|Server", "Raylib_cs|SkiaSharp|Svg")]
    [InlineData("Server", @"Engine\.|App\.(?!Data)")]
    [InlineData(@"App\.Data", Stagecraft)]
    [InlineData(Simulation, Stagecraft)]
    public void Lower_layers_know_nothing_of_higher_ones(string layer, string forbidden)
    {
        // Without this check a renamed namespace would match no types, and its row would pass
        // without testing anything.
        var types = Code.Types.Where(type => IsIn(type, layer)).ToList();
        Assert.NotEmpty(types);
        Assert.Empty((
            from type in types
            from dependency in type.Dependencies
            where IsIn(dependency.Target, forbidden)
            select $"{type.FullName} -> {dependency.Target.FullName}").Distinct());
    }

    /// <summary>
    /// The brackets make the anchor hold for each alternative. Nothing anchors the end, so "Lib"
    /// also matches a namespace that merely begins with it.
    /// </summary>
    private static bool IsIn(IType type, string namespaces) => Regex.IsMatch(type.FullName, $"^({namespaces})");
}
