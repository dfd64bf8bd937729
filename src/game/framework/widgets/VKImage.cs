namespace Velkaro;

/// <summary>A picture that can be found by its id.</summary>
public sealed class VKImage(VKEnumID _uniqueID, Sprite? sprite = null) : Picture(sprite)
{
    protected override void OnCreate() => OBJID.Instance.RegisterID(_uniqueID, this);

    protected override void OnDestroy() => OBJID.Instance.UnregisterID(_uniqueID, this);
}
