/*
 * Requests the listed addresses in turn and reports whether two of them succeeded. CheckOnline
 * runs the probe as a routine on the host, and the callback is called once, at the end of the
 * probe.
 */
using Brimlet.Platform;

namespace Brimlet;

/// <summary>Tells whether the device is online by asking known addresses, one after another, until two have answered.</summary>
public static class InternetChecker
{
    private const int SuccessesNeeded = 2;

    public static IReadOnlyList<string> LIST_VERIFIED_ADDRESESS => PluginSetting.Instance.ProbeAddresses;

    public static void CheckOnline(Component host, Action<bool> callback) => host.StartRoutine(Probe(callback));

    private static IEnumerator<Wait> Probe(Action<bool> callback)
    {
        var needed = SuccessesNeeded;
        foreach (var address in LIST_VERIFIED_ADDRESESS)
        {
            var request = World.Current.Get<IHttp>().Get(address, ("Content-Type", "application/json"));
            yield return Wait.For(request);

            var reply = request.Result;
            VKDebugRQ.LogError($" request {reply.Result} {reply.Code} {address}");
            // The && skips the decrement after a failure. Success, failure, success takes needed
            // from 2 to 1, 1 and 0, so the loop stops at the third address.
            if (reply.Result == HttpResult.Success && --needed == 0)
            {
                break;
            }
        }

        // A list of fewer than two addresses can only give false.
        callback(needed == 0);
    }
}
