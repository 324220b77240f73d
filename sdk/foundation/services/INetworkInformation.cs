/*
 * Answers whether the network is reachable by asking the engine's Application again at each read,
 * keeping no state.
 */
namespace Orvo.Sdk;

public interface INetworkInformation
{
    static INetworkInformation Default { get; } = new EngineNetworkInformation();

    /// <summary>Any thread may ask.</summary>
    bool IsNetworkReachable { get; }
}

sealed class EngineNetworkInformation : INetworkInformation
{
    public bool IsNetworkReachable => Application.IsReachable;
}
