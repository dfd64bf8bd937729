namespace Velkaro;

/// <summary>A singleton that survives scene loads. The first one stays; a later copy destroys its own node.</summary>
public abstract class VKDontDestroyOnLoad<T> : VKBehaviour where T : VKDontDestroyOnLoad<T>
{
    private static readonly PerRun<T?> _registered = new();

    /// <summary>For code that runs only once the singleton exists; it throws otherwise.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created.");

    public static T? InstanceOrNull => _registered.Value is { IsDestroyed: false } live ? live : null;

    /// <summary>For a singleton that makes itself when it is needed before any scene has brought one.</summary>
    protected static T Persist(T singleton)
    {
        singleton.Node.KeepAcrossScenes();
        return singleton;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (InstanceOrNull is null)
        {
            _registered.Value = (T)this;
            Node.KeepAcrossScenes();
        }
        else
        {
            // The node lasts to the end of the frame, which would be long enough for it to start.
            Active = false;
            Node.Destroy();
        }
    }
}
