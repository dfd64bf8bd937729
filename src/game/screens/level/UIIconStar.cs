namespace Brimlet;

/// <summary>One star of the bar: an empty one, and over it a gold one that fills.</summary>
public sealed record UIIconStar(Picture starHolder, Picture starIcon);
