namespace Brimlet;

public enum ELoseType
{
    /// <summary>The tray holds seven tiles.</summary>
    OutOfSpace = 0,

    /// <summary>The daily challenge's countdown reached zero.</summary>
    OutOfTime = 1,

    /// <summary>No loss is pending.</summary>
    None = 999,
}
