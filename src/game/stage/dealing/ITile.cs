namespace Brimlet;

/// <summary>What a generator needs of a tile.</summary>
public interface ITile
{
    /// <summary>Its height, 0 at the bottom.</summary>
    int MyLayer { get; }

    CellType CellID { get; set; }

    /// <summary>It is in the tray.</summary>
    bool IsOnBar { get; }
}
