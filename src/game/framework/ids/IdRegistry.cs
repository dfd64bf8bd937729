namespace Velkaro;

/// <summary>Finds live components by id. The first to claim an id keeps it; clashes and misses are logged, never thrown.</summary>
public abstract class IdRegistry
{
    private readonly OrderedDictionary<VKEnumID, Component> _mapObject = [];

    public void RegisterID(VKEnumID id, Component obj)
    {
        if (id == VKEnumID.NONE)
        {
            OnMissingID(obj);
        }
        else if (!_mapObject.TryAdd(id, obj))
        {
            Log.Error($"Key này đã tồn tại rồi nha: {id} object {obj.Node.Name}");
            Log.Error($"Object đăng ký trước đó: {_mapObject[id].Node.Name}");
        }
    }

    /// <summary>Frees the id if <paramref name="obj"/> is the one that holds it.</summary>
    public void UnregisterID(VKEnumID id, Component obj)
    {
        if (_mapObject.TryGetValue(id, out var owner))
        {
            if (owner == obj)
            {
                _mapObject.Remove(id);
            }
        }
        else if (id != VKEnumID.NONE)
        {
            Log.Error($"Không remove được, key này không tồn tại: {id}");
        }
    }

    public T? GetObjectById<T>(VKEnumID id) where T : Component
    {
        if (_mapObject.TryGetValue(id, out var found))
        {
            return (T)found;
        }

        Log.Error($"Key không tồn tại, không lấy được object {id}");
        return null;
    }

    public List<T> GetAllObjectWithType<T>() => [.. _mapObject.Values.OfType<T>()];

    protected virtual void OnMissingID(Component obj) { }
}
