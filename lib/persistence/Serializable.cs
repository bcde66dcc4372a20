namespace Lib;

/// <summary>An object that saves itself as one text value.</summary>
public interface Serializable
{
    string Serialize();

    void Init(string data);
}
