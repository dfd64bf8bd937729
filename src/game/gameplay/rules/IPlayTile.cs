namespace Brimlet;

/// <summary>A tile in play, with or without a scene.</summary>
public interface IPlayTile : ITile
{
    /// <summary>No tile covers it.</summary>
    bool CanMove { get; }
}
