namespace App.Data;

/// <summary>A source of game definitions.</summary>
public interface IDataFactory
{
    IData Create();
}
