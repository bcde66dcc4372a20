namespace App.Net;

/// <summary>What the server link needs of the application around it.</summary>
public interface ISessionHost
{
    void Restart();

    /// <summary>Forgets the account and the progress kept with it, and restarts as a new player.</summary>
    void StartAnew();

    /// <summary>Shows the text of this id and restarts when the player confirms.</summary>
    void AskToRestart(string textId);
}
