namespace App.Data;

/// <summary>
/// The batch counter that client and server keep in step. It runs through every id that a batch may carry and then starts
/// again at 0, so that no device can count itself into an id that neither side can go on from.
/// </summary>
public static class RequestCounter
{
    public static int Next(int id) => id == int.MaxValue ? 0 : id + 1;
}
