namespace TransformExtension;

/// <summary>Changes to a node and everything under it.</summary>
public static class Transform_Extension
{
    public static void SetLayer(this Node transform, int layer)
    {
        foreach (var node in transform.SelfAndDescendants())
        {
            node.Layer = layer;
        }
    }

    /// <summary>Moves every sprite and particle system to a sorting layer, and adds <paramref name="order"/> to its order.</summary>
    public static void SetSortingLayer(this Node transform, int layer, int order)
    {
        foreach (var visual in transform.FindAll<WorldVisual>())
        {
            visual.SortingLayer = layer;
            visual.SortingOrder += order;
        }
    }

    public static void ClearChildren(this Node transform, bool isDestroyImmediate) =>
        transform.Children.ToList().ForEach(isDestroyImmediate ? child => child.DestroyNow() : child => child.Destroy());
}
