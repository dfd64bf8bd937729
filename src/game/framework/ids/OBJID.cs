namespace Velkaro;

/// <summary>The images and texts that carry an id. For them, having none is a mistake.</summary>
public sealed class OBJID : IdRegistry
{
    private static readonly PerRun<OBJID> _instance = new(() => new OBJID());

    public static OBJID Instance => _instance.Value;

    protected override void OnMissingID(Component obj) => Log.Error($"Object {obj.Node.Name} chưa đăng ký ID");
}
