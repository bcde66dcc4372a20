namespace Lib.Iap;

/// <summary>Hides its object, for builds without a store.</summary>
public class DisableIAP : Component
{
    protected override void OnCreate() => Owner.Active = false;
}
