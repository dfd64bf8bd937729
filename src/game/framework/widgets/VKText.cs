namespace Velkaro;

/// <summary>A label that can be found by its id.</summary>
public sealed class VKText(VKEnumID _uniqueID) : Label
{
    protected override void OnCreate() => OBJID.Instance.RegisterID(_uniqueID, this);

    protected override void OnDestroy() => OBJID.Instance.UnregisterID(_uniqueID, this);
}
