namespace Velkaro;

/// <summary>A popup with the base behaviour and nothing more, around any panel.</summary>
public sealed class UIPopupContinue(VKEnumID id, Node panel) : UIPopupBase(id)
{
    protected override Node Layout() => panel;
}
