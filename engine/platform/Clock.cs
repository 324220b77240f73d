namespace Brassline.Engine;

/// <summary>The one source of calendar time and timers. The host chooses what stands behind it.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The time on the player's wall.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Waits in real time, whatever the time scale.</summary>
    public static Task Delay(TimeSpan duration, CancellationToken cancellation = default) =>
        Task.Delay(duration, Provider, cancellation);
}
