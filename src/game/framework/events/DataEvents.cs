/*
 * Signals a chest change without a payload; the handlers sit in one PerRun value, and firing
 * without any does nothing.
 */
namespace Velkaro;

public static class DataEvents
{
    private static readonly PerRun<Action?> _onChestChanged = new();

    public static event Action? OnChestChanged
    {
        add => _onChestChanged.Value += value;
        remove => _onChestChanged.Value -= value;
    }

    public static void FireOnChestChanged() => _onChestChanged.Value?.Invoke();
}
