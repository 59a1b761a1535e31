using System.Net.NetworkInformation;

namespace NitroLanes.Engine;

/// <summary>
/// Desktop reachability: the network counts as reachable while any non-loopback interface is up. Asking the OS
/// allocates and takes time, so the answer is kept for a few seconds of real time.
/// </summary>
internal static class NetworkProbe
{
    private const float RefreshSeconds = 5f;

    private static NetworkReachability? _override;
    private static NetworkReachability _cached;
    private static float _checkedAt;
    private static bool _hasChecked;
    private static bool _failureReported;

    public static NetworkReachability Current
    {
        get
        {
            if (_override is { } forced) return forced;
            var now = Time.RealtimeSinceStartup;
            // A reset world restarts the clock; a check from "the future" is stale too.
            if (!_hasChecked || now - _checkedAt >= RefreshSeconds || now < _checkedAt)
            {
                _cached = Probe();
                _checkedAt = now;
                _hasChecked = true;
            }
            return _cached;
        }
    }

    public static void Override(NetworkReachability? value) => _override = value;

    /// <summary>Drops the kept answer so the next read asks the OS again.</summary>
    public static void Invalidate() => _hasChecked = false;

    private static NetworkReachability Probe()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
                if (nic.OperationalStatus == OperationalStatus.Up) return NetworkReachability.ViaLocalArea;
            }
            return NetworkReachability.NotReachable;
        }
        catch (Exception e) when (e is NetworkInformationException or PlatformNotSupportedException or IOException)
        {
            if (!_failureReported)
            {
                _failureReported = true;
                Log.Warning($"Could not list network interfaces ({e.Message}); treating the network as unreachable.");
            }
            return NetworkReachability.NotReachable;
        }
    }
}
