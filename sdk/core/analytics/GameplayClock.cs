/*
 * Adds the seconds since the last resume to a banked total, which is stored on each pause.
 */
namespace Orvo.Sdk;

/// <summary>The whole seconds that this install has spent in the foreground.</summary>
public sealed class GameplayClock
{
    const string Key = SdkKeys.Prefix + "current_gameplay_seconds";

    long banked = SdkKeys.GetLong(Key) ?? 0;
    long? resumedAt = SystemTime.UnixSeconds;

    /// <summary>
    /// While paused, resumedAt is null and adds nothing. With 100 banked and a resume 30 seconds
    /// ago, the total is 130.
    /// </summary>
    public long GetTotalGameplaySeconds() => banked + (SystemTime.UnixSeconds - resumedAt ?? 0);

    public void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            resumedAt = SystemTime.UnixSeconds;
            return;
        }

        (banked, resumedAt) = (GetTotalGameplaySeconds(), null);
        SdkKeys.SetLong(Key, banked);
    }
}
