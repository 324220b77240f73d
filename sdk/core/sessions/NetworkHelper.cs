namespace Orvo.Sdk;

/// <summary>Polls the network while listening, and announces the first reading and every change.</summary>
sealed class NetworkHelper(INetworkInformation network)
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    bool isWanted, isPolling;

    public event Action<bool>? ReachabilityRead;

    public void StartListening()
    {
        isWanted = true;
        if (!isPolling) Poll().Forget();
    }

    public void StopListening() => isWanted = false;

    async Task Poll()
    {
        isPolling = true;
        for (bool? last = null; isWanted; await Clock.Delay(Interval))
        {
            bool reachable = network.IsNetworkReachable;
            if (reachable != last) ReachabilityRead?.Invoke(reachable);
            last = reachable;
        }

        isPolling = false;
    }
}
