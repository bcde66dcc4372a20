using System.Text.Json;

namespace Server;

/// <summary>Devices, found by a digest of their user key and sealed with the key itself: the file gives away no credential.</summary>
internal sealed class DeviceStore(Database database)
{
    public Device Register(string playerId)
    {
        var device = new Device { Key = Secrets.NewKey(), SessionKey = Secrets.NewKey(), PlayerId = playerId };
        Save(device);
        return device;
    }

    public Device? Find(string key) =>
        database.Query<byte[]>("SELECT state FROM devices WHERE key_digest = $1", Secrets.Digest(key)) is [var box]
            ? JsonSerializer.Deserialize<Device>(Secrets.Unseal(box, key))
            : null;

    public void Save(Device device) => database.Execute(
        "INSERT OR REPLACE INTO devices (key_digest, state) VALUES ($1, $2)",
        Secrets.Digest(device.Key),
        Secrets.Seal(JsonSerializer.SerializeToUtf8Bytes(device), device.Key));
}
