namespace ImageExtension;

public static class Image_Extension
{
    /// <summary>Colours every picture and box on a node and under it.</summary>
    public static void SetColorAllImage(this Node transform, Color color)
    {
        foreach (var image in transform.FindAll<Graphic>())
        {
            image.Color = color;
        }
    }
}
