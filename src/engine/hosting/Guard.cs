namespace Brimlet.Engine;

/// <summary>Calls game code so that its exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
        {
            Run(action, static call => call());
        }
    }

    /// <summary>Returns whether the call got through. Taking the argument apart keeps the call free of allocation.</summary>
    public static bool Run<T>(T argument, Action<T>? action)
    {
        try
        {
            action?.Invoke(argument);
            return true;
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
