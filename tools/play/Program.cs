namespace Tools.Play;

internal static class Program
{
    private static int Main() => 0;
}
