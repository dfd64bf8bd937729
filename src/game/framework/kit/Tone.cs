namespace Brimlet;

/// <summary>What a button's colour says. A screen has one <see cref="Go"/>.</summary>
public enum Tone
{
    Go,
    Stop,
    Other,
    Sea,
}
