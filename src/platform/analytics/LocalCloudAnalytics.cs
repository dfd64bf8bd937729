/*
 * Journals events while one switch is on, which answers the base class's IsRecording.
 */
namespace Brimlet.Platform;

public sealed class LocalCloudAnalytics(Journal journal) : JournalAnalytics(journal), ICloudAnalytics
{
    /// <summary>
    /// Volatile, so threads that log notice a change made on another.
    /// </summary>
    private volatile bool _collectionEnabled = true;

    public bool CollectionEnabled
    {
        get => _collectionEnabled;
        set => _collectionEnabled = value;
    }

    protected override bool IsRecording => _collectionEnabled;
}
