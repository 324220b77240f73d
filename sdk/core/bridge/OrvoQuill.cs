using Orvo.Sdk.Ads;

namespace Orvo.Sdk;

/// <summary>The SDK as the game sees it.</summary>
public static class OrvoQuill
{
    public static OrvoBridge Bridge { get; } = new();

    /// <summary>The ad layer, from the second phase of start-up on.</summary>
    public static IAdverts? Ads => Adverts;

    internal static Adverts? Adverts { get; set; }
}

/// <summary>How far start-up has come.</summary>
public interface IOrvoQuillInitialization
{
    event Action Initialized;

    /// <summary>Raised when the first phase ends, well or badly.</summary>
    event Action PreInitializationCompleted;

    bool IsInitialized { get; }
    bool IsPreInitializationCompleted { get; }
    bool IsPrivacyFlowCompleted { get; }
}
