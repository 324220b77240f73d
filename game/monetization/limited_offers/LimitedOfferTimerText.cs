/*
 * Reads the offer's stored expiry once a second and writes the time left to a label.
 * SetPurchasableItem chooses the item, and Begin starts the Tick routine, from there or when the
 * component is enabled. Tick raises OnTimerEnd once at the end of a countdown and then stops; what
 * happens to the offer is left to the subscribers.
 */
namespace Brassline.Game;

/// <summary>The countdown of a timed offer, once a second, on its menu button and in the offer panel.</summary>
public sealed class LimitedOfferTimerText : Component
{
    const int Day = 24;

    PurchasableItemSO? _purchasableItem;
    bool _isTimerRunning;
    /// <summary>
    /// The lowest value matches no real count, so the first tick of a countdown writes the label.
    /// </summary>
    long shownSeconds = long.MinValue;

    public required Label timerText { get; init; }

    public event Action? OnTimerEnd;

    /// <summary>From 24 hours on the days lead; below zero it reads nought.</summary>
    public static string Format(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        // Hours is only the part beyond whole days, hence the test on TotalHours: 26 hours, 3
        // minutes and 4 seconds read "1d 02:03:04", and 23 hours read "23:00:00".
        return left.TotalHours >= Day
            ? $"{left.Days}d {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}"
            : $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public void SetPurchasableItem(PurchasableItemSO? item)
    {
        _purchasableItem = item;
        Object.Active = item is not null;
        // A component that is already enabled needs this explicit start for its new item.
        if (Object.IsActiveInTree) Begin();
    }

    protected override void OnEnable() => Begin();

    protected override void OnDisable() => _isTimerRunning = false;

    void Begin()
    {
        if (_purchasableItem is null)
        {
            Object.Active = false;
            return;
        }
        // Stops the earlier routine, so that two never write the same label.
        StopRoutines();
        (_isTimerRunning, shownSeconds) = (true, long.MinValue);
        Run(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        bool timeUp = false;
        while (_isTimerRunning)
        {
            // The end is announced one tick late, so the label shows 00:00:00 for a second first.
            if (timeUp)
            {
                _isTimerRunning = false;
                OnTimerEnd?.Invoke();
                yield break;
            }

            TimeSpan left = LimitedTimeOfferManager.Expiry(_purchasableItem!) - Clock.Now;
            long seconds = (long)Math.Floor(left.TotalSeconds);
            if (seconds != shownSeconds) timerText.Text = Format(TimeSpan.FromSeconds(Math.Max(seconds, 0)));
            shownSeconds = seconds;
            timeUp = left <= TimeSpan.Zero;
            yield return Wait.Seconds(1);
        }
    }
}
