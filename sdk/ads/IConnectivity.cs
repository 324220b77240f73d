/*
 * Reports whether the internet is reachable, asking the engine at each read.
 */
namespace Orvo.Sdk.Ads;

public interface IConnectivity
{
    bool IsInternetReachable { get; }
}

public sealed class EngineConnectivity : IConnectivity
{
    public bool IsInternetReachable => Application.IsReachable;
}
