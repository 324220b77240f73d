namespace Orvo.Sdk;

/// <summary>The device's own silent mode.</summary>
public interface IMuteSwitch
{
    event Action<bool> Changed;

    bool IsMuted { get; }
}

/// <summary>A desktop has no such switch.</summary>
sealed class DesktopMuteSwitch : IMuteSwitch
{
    public event Action<bool> Changed { add { } remove { } }

    public bool IsMuted => false;
}
