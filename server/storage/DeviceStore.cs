using System.Text;
using System.Text.Json;

namespace Server;

/// <summary>
/// Devices, found by a digest of their user key and sealed with the key itself: the file gives away no credential. A registration
/// keeps the key of the device that it made in the same way under its token, so that the batch can be answered again, and the
/// digest of the key, so that the device ends its own registration and no later one; the device keeps the token's digest.
/// </summary>
internal sealed class DeviceStore(Database database)
{
    /// <param name="registration">The token by which the batch that registers the device is known again, if it has one.</param>
    public Device Register(string playerId, string? registration = null)
    {
        var device = new Device
        {
            Key = Secrets.NewKey(),
            SessionKey = Secrets.NewKey(),
            PlayerId = playerId,
            RegistrationDigest = registration is null ? null : Secrets.Digest(registration),
        };
        Save(device);
        if (registration is not null)
        {
            database.Execute(
                "INSERT OR REPLACE INTO registrations (token_digest, device, key_digest) VALUES ($1, $2, $3)",
                device.RegistrationDigest,
                Secrets.Seal(Encoding.UTF8.GetBytes(device.Key), registration),
                Secrets.Digest(device.Key));
        }
        return device;
    }

    public Device? Find(string key) =>
        database.Query<byte[]>("SELECT state FROM devices WHERE key_digest = $1", Secrets.Digest(key)) is [var box]
            ? JsonSerializer.Deserialize<Device>(Secrets.Unseal(box, key))
            : null;

    /// <summary>The device that the registration of this token made, until that device has answered another batch afresh.</summary>
    public Device? FindRegistered(string token) => RegisteredKey(token) is { } key ? Find(key) : null;

    public void Save(Device device) => database.Execute(
        "INSERT OR REPLACE INTO devices (key_digest, state) VALUES ($1, $2)",
        Secrets.Digest(device.Key),
        Secrets.Seal(JsonSerializer.SerializeToUtf8Bytes(device), device.Key));

    /// <summary>
    /// Forgets the device's registration once it answers another batch, so that an old copy of the batch gets nothing from then on.
    /// A later registration that came with the same token keeps its own. The device is saved by the caller.
    /// </summary>
    public void EndRegistration(Device device)
    {
        if (device.RegistrationDigest is { } digest)
        {
            database.Execute(
                "DELETE FROM registrations WHERE token_digest = $1 AND key_digest = $2", digest, Secrets.Digest(device.Key));
        }
        // An older server kept the token whole, and no digest of the key in the registration: the key sealed there tells whose it is.
        else if (device.Registration is { } token && RegisteredKey(token) == device.Key)
        {
            database.Execute("DELETE FROM registrations WHERE token_digest = $1", Secrets.Digest(token));
        }
        (device.RegistrationDigest, device.Registration) = (null, null);
    }

    private string? RegisteredKey(string token) =>
        database.Query<byte[]>("SELECT device FROM registrations WHERE token_digest = $1", Secrets.Digest(token)) is [var box]
            ? Encoding.UTF8.GetString(Secrets.Unseal(box, token))
            : null;
}
