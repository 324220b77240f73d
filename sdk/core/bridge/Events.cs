namespace Orvo.Sdk;

/// <summary>What the SDK tells the game, always on the main thread. A handler that is added twice is called once.</summary>
public static partial class Events
{
    static Action? initialized, privacyFlowCompleted;

    /// <summary>Raised once: when every service is ready, or the grace period is over.</summary>
    public static event Action onInitialized
    {
        add => AddOnce(ref initialized, value);
        remove => initialized -= value;
    }

    public static event Action PrivacyFlowCompleted
    {
        add => AddOnce(ref privacyFlowCompleted, value);
        remove => privacyFlowCompleted -= value;
    }

    public static bool IsPrivacyFlowCompleted { get; private set; }

    /// <summary>Drops every handler.</summary>
    public static void Reset()
    {
        initialized = privacyFlowCompleted = null;
        ResetAdEvents();
    }

    internal static void OnInitialized() => Log.GuardEach(initialized);

    internal static void OnPrivacyFlowCompleted()
    {
        IsPrivacyFlowCompleted = true;
        privacyFlowCompleted?.Invoke();
    }

    static void AddOnce<T>(ref T? handlers, T handler) where T : Delegate
    {
        if (handlers?.GetInvocationList().Contains(handler) != true) handlers = (T)Delegate.Combine(handlers, handler);
    }
}
