using System.CommandLine;

namespace Tools.Play;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand { ShowcaseCommand.Create() }.Parse(args).Invoke();
}
