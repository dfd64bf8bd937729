using System.Text.Json;

namespace Brimlet;

/// <summary>Gives a record class its one instance and its typed data.</summary>
public abstract class UserStorage<TSelf, TData> : BaseUserStorage
    where TSelf : UserStorage<TSelf, TData>, new()
    where TData : class
{
    private static readonly PerRun<TSelf> _instance = new(() => new TSelf());

    public static TSelf Instance => _instance.Value;

    /// <summary>The live data. A read ahead of the start-up load loads the record, so defaults never hide a player's file.</summary>
    public static TData Data => Instance.Held ?? Instance.LoadEarly();

    public sealed override object? SerializedObject => Held;

    protected TData? Held { get; set; }

    protected static TData Parse(string json) => RecordJson.Read<TData>(json) ?? throw new JsonException("The file holds only null.");

    private TData LoadEarly()
    {
        Load(isFirstTime: false);
        return Held!;
    }
}
