namespace SceneObjectExtension;

public static class SceneObject_Extension
{
    public static void CopyAsImage(this Node obj, Node? source) => obj.CopyAsImage(source, Color.White);

    /// <summary>
    /// Rebuilds a tree of sprites as canvas pictures on and under <paramref name="obj"/>, which is destroyed if there is nothing
    /// to show. Any colour but white replaces the colour of the topmost sprite.
    /// </summary>
    public static void CopyAsImage(this Node obj, Node? source, Color color)
    {
        if (source is null)
        {
            return;
        }

        var parts = source.Children.Where(child => child.Children.Count > 0 || child.Find<SpriteView>() is not null);
        foreach (var child in parts.Order(new TransformComparer()).ToList())
        {
            var copy = new Node(child.Name);
            obj.Add(copy);
            copy.CopyAsImage(child);
        }

        var view = source.Find<SpriteView>();
        if (view is null && obj.Children.Count == 0)
        {
            obj.DestroyNow();
            return;
        }

        obj.LocalScale = source.LocalScale * new Vector3(view is { FlipX: true } ? -1 : 1, view is { FlipY: true } ? -1 : 1, 1);
        if (view is not null)
        {
            var picture = new Picture(view.Sprite) { Color = color == Color.White ? view.Color : color };
            obj.With(picture).Pivot = view.Sprite?.Pivot ?? obj.Pivot;
            picture.SetNativeSize();
        }

        obj.LocalPosition = source.LocalPosition * Sprite.PixelsPerUnit;
    }

    /// <summary>Back to front. A node without a sprite is level with every other.</summary>
    public sealed class TransformComparer : IComparer<Node>
    {
        public int Compare(Node? x, Node? y) =>
            x?.Find<SpriteView>() is { } first && y?.Find<SpriteView>() is { } second
                ? (first.SortingOrder, x.SiblingIndex).CompareTo((second.SortingOrder, y.SiblingIndex))
                : 0;
    }
}
