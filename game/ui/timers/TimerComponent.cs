namespace Brassline.Game;

/// <summary>A label that counts down to a moment, once a second. Until it is given one, it hides.</summary>
public sealed class TimerComponent : Component
{
    DateTime? expiry;
    bool running;

    /// <summary>Raised a second after the first tick with no time left.</summary>
    public event Action? OnTimerEnd;

    public event Action<TimeSpan>? OnTick;

    public required Lettering TimerText { get; init; }
    public TimerFormatBase? TimerFormat { get; init; }

    /// <param name="expirationTime">In local time.</param>
    public void Init(DateTime expirationTime)
    {
        expiry = expirationTime;
        if (Object.IsActiveInTree && !running) StartTimer();
    }

    public void StartTimer()
    {
        StopRoutines();
        running = true;
        Run(Tick());
    }

    public TimeSpan GetRemainingTime() => expiry.GetValueOrDefault() - Clock.Now;

    public void UpdateTimeString(TimeSpan remaining)
    {
        if (TimerFormat is not null) TimerText.Text = TimerFormat.FormatTime(remaining);
    }

    protected override void OnEnable()
    {
        if (expiry is null) Object.Active = false;
        else StartTimer();
    }

    protected override void OnDisable() => running = false;

    IEnumerator<Wait> Tick()
    {
        while (running)
        {
            TimeSpan remaining = GetRemainingTime();
            OnTick?.Invoke(remaining);
            UpdateTimeString(remaining);
            yield return Wait.Seconds(1);
            running &= remaining > TimeSpan.Zero;
        }
        OnTimerEnd?.Invoke();
    }
}
