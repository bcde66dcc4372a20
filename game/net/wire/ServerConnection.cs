/*
 * Serializes a batch to JSON, signs that text and posts it as a form, in a routine that checks
 * once a frame whether the request is done. A body that parses goes to OnBatchResponseReceived,
 * whatever its response code; a transport error or an unreadable body goes to OnError. Nothing is
 * queued or sent again here: each call starts its own routine, and acting on the Recourse is left
 * to the subscriber.
 */
using App.Data;
using App.Shell;
using Engine.Platform;
using Lib.Dbg;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace App.Net;

/// <summary>Posts signed batches to the game server, and turns every failure into a message for the player.</summary>
/// <param name="runner">The component that the requests' routines run on.</param>
/// <param name="text">Gives the text of a text id.</param>
public sealed class ServerConnection(ServerEndpoint endpoint, Http http, Component runner, Func<string, string?> text) : IBatchServerLayer
{
    private static readonly JsonSerializerSettings Wire = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
    };

    private readonly BaseLog log = Logging.Get("net");

    public event Action<RequestBatchResponse>? OnBatchResponseReceived;

    public event Action<string, Recourse>? OnError;

    public static string GetResponse(HttpRequest request) => request.Text;

    public void SendRequestBatch(RequestBatch batch) => runner.StartRoutine(Send(JsonConvert.SerializeObject(batch, Wire)));

    private IEnumerator<Wait> Send(string data)
    {
        using var request = CreateFormRequest(data);
        while (!request.IsDone)
            yield return Wait.Frame;

        if (request.Error is { } error)
            ReportTransportError(error, request.StatusCode);
        else if (Read(GetResponse(request)) is { } reply)
            OnBatchResponseReceived?.Invoke(reply);
    }

    /// <summary>
    /// The signature covers the very string sent as "data", so both must come from one
    /// serialization.
    /// </summary>
    private HttpRequest CreateFormRequest(string data) => http.PostForm(
        endpoint.ServerURL,
        [
            new("data", data),
            new("sig", RequestSignature.Create(data, endpoint.SigningKey)),
            new("bundle_code", $"{Version_Platform.BundleCode}"),
        ],
        [new("Accept-Encoding", "gzip"), new("User-Agent", "gzip")]);

    private RequestBatchResponse? Read(string body)
    {
        // Only parsing is guarded, so an exception from a subscriber to the reply is not mistaken
        // for a bad body.
        try
        {
            return RequestBatchResponse.Parse(body);
        }
        catch (Exception failure)
        {
            log.Error($"ServerConnection.Send: {failure}");
            OnError?.Invoke(failure.Message, Recourse.Retry);
            return null;
        }
    }

    private void ReportTransportError(string error, int statusCode)
    {
        log.Error($"ServerConnection.Send: Net layer error: {error}");

        // An error may arrive with status 0 and its code only in the text; one that mentions 500
        // is then treated as status 500.
        var code = statusCode == 0 && error.Contains("500") ? ServerErrorCodes.INTERNAL_ERR : statusCode;
        // The first match wins: a failed name lookup outranks any status, and the AUTH_ERR arm for
        // the game's own server must stay above the general one. DATA_ERR and PROCESSING_ERR have
        // no arm and end in the last.
        var (textId, recourse) = code switch
        {
            _ when error.Contains("couldn't resolve", StringComparison.OrdinalIgnoreCase) => ("STR_NO_CONNECTION", Recourse.Retry),
            ServerErrorCodes.INTERNAL_ERR => ("STR_SERVER_INTERNAL_ERROR", Recourse.Restart),
            ServerErrorCodes.AUTH_ERR when endpoint.IsOwn => ("STR_OWN_ACCOUNT_LOST", Recourse.StartAnew),
            ServerErrorCodes.AUTH_ERR => ("STR_USER_DATA_NOT_FOUND", Recourse.Retry),
            ServerErrorCodes.SIGNATURE_ERR or ServerErrorCodes.VERSION_ERR => ("STR_OLD_CLIENT", Recourse.Retry),
            _ => ("STR_NO_SERVER", Recourse.Retry),
        };
        // A text id without a text is shown as it is, so the player still gets a message.
        OnError?.Invoke(text(textId) ?? textId, recourse);
    }

    /// <summary>The HTTP status codes with which the server turns a whole batch down.</summary>
    public static class ServerErrorCodes
    {
        public const int INTERNAL_ERR = 500;
        public const int AUTH_ERR = 900;
        public const int DATA_ERR = 901;
        public const int PROCESSING_ERR = 902;
        public const int SIGNATURE_ERR = 903;
        public const int VERSION_ERR = 904;
    }
}
