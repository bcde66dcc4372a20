using App.Shell;
using App.User;
using Lib.Core;
using Lib.Dbg;

namespace App.Net;

/// <summary>A server layer inside the client. The game registers no handler with it: the real server decides every action.</summary>
public sealed class LocalServer : IServerLayer
{
    private readonly BaseLog log = Logging.Get("default");
    private readonly Dictionary<string, Func<IEditableUser, ActionRequest, int, ActionResponse>> methods = [];
    private readonly Queue<ActionResponse> responses = [];
    private readonly Session session;

    public LocalServer(IScheduler scheduler, Session session)
    {
        this.session = session;
        scheduler.Add(_ => Update());
    }

    public event Action<ActionResponse>? OnResponseReceived;

    /// <summary>Takes over an action. The handler gets the player, the request and the time in Unix seconds.</summary>
    public void Register<TRequest>(string action, Func<IEditableUser, TRequest, int, ActionResponse> handler)
        where TRequest : ActionRequest => methods[action] = (user, request, time) => handler(user, (TRequest)request, time);

    public bool HandledBy(ActionRequest request) => methods.ContainsKey(request.Type);

    public void SendRequest(ActionRequest request)
    {
        var time = SystemTime.UtcNow();
        try
        {
            var response = methods[request.Type](session.User, request, time);
            response.ResponseCode = ActionResponse.Ok;
            response.Status ??= "OK";
            response.Timestamp = time;
            response.Id = request.Id;
            responses.Enqueue(response);
        }
        catch (Exception failure)
        {
            log.Error(failure.ToString());
            log.Error(failure.StackTrace ?? "");
            throw;
        }
    }

    private void Update()
    {
        while (responses.TryDequeue(out var response))
            OnResponseReceived?.Invoke(response);
    }
}
