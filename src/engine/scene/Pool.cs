namespace Brimlet.Engine;

/// <summary>Keeps spent instances of one template for reuse.</summary>
public sealed class Pool<T>(Func<T> create) where T : Component
{
    private readonly List<T> _spare = [];
    private Node? _shelf;

    /// <summary>An active instance at the origin of <paramref name="parent"/>, unturned and at scale 1.</summary>
    public T Spawn(Node parent)
    {
        var instance = TakeSpare() ?? create();
        var node = instance.Node;
        node.SetParent(parent);
        (node.LocalPosition, node.LocalEuler, node.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        node.Active = true;
        return instance;
    }

    /// <summary>Deactivates the instance and takes it out of its parent. Handing one back twice does no harm.</summary>
    public void Despawn(T instance)
    {
        if (instance.IsDestroyed || (_shelf is not null && instance.Node.Parent == _shelf))
        {
            return;
        }

        if (_shelf is null)
        {
            _shelf = new Node($"Spare {typeof(T).Name}") { Active = false };
            _shelf.KeepAcrossScenes();
        }

        instance.Node.Active = false;
        instance.Node.SetParent(_shelf);
        _spare.Add(instance);
    }

    private T? TakeSpare()
    {
        if (_spare is not [.., var last])
        {
            return null;
        }

        _spare.RemoveAt(_spare.Count - 1);
        return last;
    }
}
