using Lib.Dbg;
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>One player action. Its public members are its form on the wire.</summary>
public abstract class ActionRequest(string type)
{
    public int Id { get; set; }

    /// <summary>The action's name.</summary>
    public string Type { get; } = type;

    /// <summary>Reads a reaction's detail. One that cannot be read gives a plain, failed response.</summary>
    public ActionResponse CreateResponse(JObject detail)
    {
        try
        {
            return ParseSystem(ParseResponse(detail), detail);
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());

            var response = ParseSystem(new ActionResponse(), detail);
            if (response.Success())
                response.Status = "UNREADABLE";

            if (string.IsNullOrEmpty(response.Message))
                response.Message = failure.Message;

            return response;
        }
    }

    protected virtual ActionResponse ParseResponse(JObject detail) => new EmptyResponse();

    private ActionResponse ParseSystem(ActionResponse response, JObject detail)
    {
        response.Id = Id;
        response.Message = detail.Text("message");
        response.Status = detail.Text("status");
        return response;
    }
}
