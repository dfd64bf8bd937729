namespace Brimlet;

/// <summary>A kind of background, and the image file of the content folder that holds it.</summary>
public sealed record BackgroundDataCompressedTest(BackgroundType type, string textureFullHD);
