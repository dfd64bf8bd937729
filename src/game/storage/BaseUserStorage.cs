namespace Brimlet;

/// <summary>A record of player data: one plain object, changed on the main thread and kept in a file of its own.</summary>
public abstract class BaseUserStorage
{
    private static readonly PerRun<Action?> _onLoadCompleted = new();
    private static readonly PerRun<bool> _isLoadAllComplete = new();
    private readonly RecordFile _file;
    private readonly RecordWriter _writer;

    protected BaseUserStorage()
    {
        _file = new RecordFile(World.Current.Options.DataFolder, FileName, PluginSetting.Instance.EncodePassword);
        _writer = new RecordWriter(Write);
        PendingWrites.Current.Watch(_writer);
    }

    /// <summary>The data types of all the records.</summary>
    public static IEnumerable<Type> RecordTypes => typeof(BaseUserStorage).Assembly.GetTypes()
        .Select(type => type.BaseType)
        .Where(parent => parent is { IsGenericType: true } && parent.GetGenericTypeDefinition() == typeof(UserStorage<,>))
        .Select(parent => parent!.GetGenericArguments()[1]);

    /// <summary>Raised once for each record.</summary>
    public static event Action? OnLoadCompleted
    {
        add => _onLoadCompleted.Value += value;
        remove => _onLoadCompleted.Value -= value;
    }

    /// <summary>Raised on the worker thread.</summary>
    public event Action? OnSaveCompleted;

    /// <summary>Raised on the worker thread, with the reason.</summary>
    public event Action<string>? OnSaveFailed;

    public static bool IsLoadAllComplete
    {
        get => _isLoadAllComplete.Value;
        internal set => _isLoadAllComplete.Value = value;
    }

    /// <summary>Every record, in the order of loading and saving.</summary>
    public static List<BaseUserStorage> ListAllStorage =>
    [
        GameStorage.Instance,
        CountAdjustStorage.Instance,
        StageSaveStorage.Instance,
        DailyRewardStorage.Instance,
        GeneratedCellPoolStorage.Instance,
        DailyChallengeStorage.Instance,
    ];

    public abstract string FileName { get; }

    /// <summary>The data object; null before the load.</summary>
    public abstract object? SerializedObject { get; }

    public string PathFile => _file.Path;

    public bool IsLoadComplete { get; private set; }

    /// <summary>Ends with the saves asked for so far, and says whether the newest reached the disk.</summary>
    public Task<bool> Written => _writer.Written;

    /// <summary>Makes the data object if there is none, and puts the defaults into it.</summary>
    public abstract void ResetToDefaultValue();

    /// <summary>Takes the data object from a file's text and brings it up to date. A bad text throws and changes nothing.</summary>
    public abstract void OnLoadDataJson(string json);

    /// <summary>Takes the data as it is now and writes it in the background.</summary>
    public void Save()
    {
        if (SerializedObject is { } data)
        {
            _writer.Request(RecordJson.Write(data));
        }
    }

    /// <summary>Reads the record, once. Without a readable file it starts from the defaults.</summary>
    public void Load(bool isFirstTime)
    {
        if (SerializedObject is not null)
        {
            return;
        }

        if (!_file.TryRead(OnLoadDataJson))
        {
            ClearData();
        }
        else if (isFirstTime)
        {
            ResetToDefaultValue();
        }

        IsLoadComplete = true;
        _onLoadCompleted.Value?.Invoke();
    }

    public void ClearData()
    {
        ResetToDefaultValue();
        Save();
    }

    private bool Write(string json)
    {
        try
        {
            _file.Write(json);
        }
        catch (IOException failure)
        {
            Log.Error(failure);
            Notify(OnSaveFailed, listener => listener(failure.Message));
            return false;
        }
        catch (Exception failure)
        {
            Notify(OnSaveFailed, listener => listener(failure.Message));
            Log.Error(failure);
            return false;
        }

        Notify(OnSaveCompleted, listener => listener());
        return true;
    }

    // A listener's fault is its own: it is logged, and neither the other listeners nor the save hear of it.
    private static void Notify<T>(T? listeners, Action<T> call)
        where T : Delegate
    {
        foreach (var listener in listeners?.GetInvocationList() ?? [])
        {
            try
            {
                call((T)listener);
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }
        }
    }
}
