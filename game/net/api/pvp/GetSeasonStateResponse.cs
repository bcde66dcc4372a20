using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>When the running season ends.</summary>
public sealed class GetSeasonStateResponse(JObject detail) : ActionResponse
{
    private DateTime? endDate = detail.Has("endDate") ? detail.UtcTime("endDate") : null;

    /// <summary>In UTC, on the device's clock; the earliest date when no season runs.</summary>
    public DateTime GetLocalEndDate(Session session) => endDate is { } end ? session.ServerTimeToLocalTime(end) : DateTime.MinValue;

    public void SetEndDate(DateTime serverUtc) => endDate = serverUtc;

    public void ApplyTo(Session session)
    {
        if (Success() && session.HasUser)
            session.User.UpdateSeasonState(GetLocalEndDate(session));
    }
}
