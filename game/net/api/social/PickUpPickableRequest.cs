namespace App.Net;

/// <summary>Takes a reward from the inbox.</summary>
public sealed class PickUpPickableRequest() : ActionRequest("pick_up_pickable")
{
    public int InstanceId { get; init; }
}
