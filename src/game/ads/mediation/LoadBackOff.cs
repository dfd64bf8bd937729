namespace Velkaro;

/// <summary>Loads one kind of ad again after a failure: 2 s of game time later, then 4, and so on up to 64.</summary>
internal sealed class LoadBackOff
{
    private const int LargestExponent = 6;

    // The count belongs to the service's thread, the routine to the main thread.
    private int _failures;
    private Routine? _retry;

    public void Succeeded() => _failures = 0;

    public void Failed(Action load)
    {
        _failures = Math.Min(LargestExponent, _failures + 1);
        var delay = 1 << _failures;
        VKAdsHelper.ExecuteInUpdate(() =>
        {
            // The facade asks for loads too. Each would otherwise leave one more endless chain of retries behind.
            _retry?.Stop();
            _retry = VKAdsHelper.Instance.DelayInvoke(delay, load);
        });
    }
}
