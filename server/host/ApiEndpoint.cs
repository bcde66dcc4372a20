/*
 * Answers the API's POST requests, and GET or HEAD on the root with an empty 200. Handle picks the
 * route and writes the response, while Answer runs the checks in order: form, signature, client
 * version, then the batch itself. Each refusal has its own status and no body; only a batch that
 * the runner answers yields JSON.
 */
using Microsoft.AspNetCore.Http;

namespace Server;

/// <summary>The HTTP side of the server: checks a posted form and turns the outcome of its batch into a status and a body.</summary>
internal sealed class ApiEndpoint(BatchRunner runner, ServerOptions options)
{
    public const string Path = "/api";
    /// <summary>
    /// This is 2,097,152 bytes, which GameServer sets as Kestrel's limit. Reading a larger body
    /// throws an IOException, which ReadForm turns into null and Answer into 901.
    /// </summary>
    public const int MaxBodyBytes = 2 << 20;

    private const int OldestBundleCode = 10;
    /// <summary>
    /// These four go out as the HTTP status itself, outside the standard range, so they cannot be
    /// confused with a 404 or 500.
    /// </summary>
    private const int UnknownUser = 900;
    private const int BadData = 901;
    private const int BadSignature = 903;
    private const int OldClient = 904;

    public async Task Handle(HttpContext http)
    {
        var (status, body) = (http.Request.Method, http.Request.Path.Value) switch
        {
            ("POST", Path) => await Answer(http.Request),
            ("GET" or "HEAD", "/") => (StatusCodes.Status200OK, null),
            _ => (StatusCodes.Status404NotFound, null),
        };
        http.Response.StatusCode = status;
        if (body is null)
            return;

        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(body);
    }

    private static async Task<IFormCollection?> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return null;
        }
    }

    private async Task<(int Status, string? Body)> Answer(HttpRequest request)
    {
        // The pattern wants exactly one data value, so a missing or repeated field gives 901. The
        // string whose signature is checked is thus the very one that is parsed.
        if (await ReadForm(request) is not { } form || form["data"] is not [{ } data])
            return (BadData, null);
        if (!RequestSignature.Matches(form["sig"].ToString(), data, options.SigningKey))
            return (BadSignature, null);
        // A missing or non-numeric code counts as an old client, just as 9 does.
        if (!int.TryParse(form["bundle_code"], out var bundleCode) || bundleCode < OldestBundleCode)
            return (OldClient, null);

        try
        {
            if (Batch.Parse(data) is not { } batch)
                return (BadData, null);
            // A null reply from the runner becomes 900.
            return await runner.Run(batch) is { } reply ? (StatusCodes.Status200OK, reply) : (UnknownUser, null);
        }
        catch (Exception error)
        {
            // The runner's failure tells of a database that is lost for good, and its host ends on it.
            if (error is not DatabaseFault)
                options.OnFault(error);
            return (StatusCodes.Status500InternalServerError, null);
        }
    }
}
