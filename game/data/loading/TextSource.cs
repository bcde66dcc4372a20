namespace App.Data;

/// <summary>Gives the text of a resource such as "Data/aidb", or null when there is none.</summary>
public delegate string? TextSource(string path);
