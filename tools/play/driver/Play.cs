namespace Tools.Play;

/// <summary>Where tests begin.</summary>
public static class Play
{
    /// <summary>A first start on an empty data folder, booted into its first scene.</summary>
    public static GameDriver NewPlayer(PlayOptions? options = null)
    {
        var game = new GameDriver(options ?? new PlayOptions());
        try
        {
            return game.WaitForBoot();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
