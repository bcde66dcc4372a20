namespace Lib.Core;

/// <summary>Settings and small saves. A save is on disk when it returns; a deletion waits for the next save or the exit.</summary>
public interface IDataSaver
{
    void DeleteAll();

    void DeleteKey(string key);

    void Save(string key, string data);

    void Save(string key, float value);

    void Save(string key, bool value);

    void Save(string key, int value);

    void Save(string key, Serializable serializable);

    Serializable GetSerializable(string key, Serializable serializable);

    string GetString(string key);

    bool GetBool(string key);

    float GetFloat(string key);

    int GetInt(string key);

    bool HasKey(string key);
}
