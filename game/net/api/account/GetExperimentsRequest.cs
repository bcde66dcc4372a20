using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Asks which of the named experiments are on.</summary>
public sealed class GetExperimentsRequest() : ActionRequest("get_experiments")
{
    public List<string> Experiments { get; init; } = [];

    protected override ActionResponse ParseResponse(JObject detail) => new GetExperimentsResponse(detail);
}
