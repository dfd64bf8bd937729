namespace Brimlet;

/// <summary>How a trophy's picture is drawn.</summary>
public readonly record struct TrophyMaterial(bool Greyscale);
