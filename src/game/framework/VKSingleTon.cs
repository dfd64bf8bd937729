namespace Velkaro;

/// <summary>A singleton that lives with its scene. Copies may coexist, and the latest one is the instance.</summary>
public abstract class VKSingleTon<T> : VKBehaviour where T : VKSingleTon<T>
{
    private static readonly PerRun<List<T>> _live = new(() => []);

    /// <summary>For code that runs only while the singleton exists; it throws otherwise.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} exists.");

    public static T? InstanceOrNull => _live.Value is [.., var latest] ? latest : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        _live.Value.Add((T)this);
    }

    protected override void OnDestroy()
    {
        _live.Value.Remove((T)this);
        base.OnDestroy();
    }
}
