namespace App.Net;

/// <summary>An accepted request that waits for its answer.</summary>
public sealed record ActionOrder(ActionRequest Request, Action<ActionResponse> Handler)
{
    public int Id => Request.Id;
}
