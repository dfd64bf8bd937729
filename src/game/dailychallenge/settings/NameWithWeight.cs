namespace Brimlet;

/// <summary>An opponent's name, and how many entries it has in the draw before it was ever drawn.</summary>
public readonly record struct NameWithWeight(string Name, int Weight);
