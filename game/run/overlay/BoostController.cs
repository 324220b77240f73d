namespace Brassline.Game;

/// <summary>The timed boosts. Their seconds are stored, so they last across levels and launches until they are spent.</summary>
public sealed class BoostController : Manager<BoostController>
{
    const int RangeAmount = 50;

    static readonly (int UpToLevel, int Power, int Rate)[] Amounts =
    [
        (10, 5, 50), (20, 10, 100), (30, 15, 100), (40, 15, 150), (50, 20, 150), (60, 20, 180),
        (70, 25, 180), (80, 25, 210), (90, 30, 210), (100, 30, 240), (120, 35, 240), (int.MaxValue, 40, 240),
    ];

    public required Boost PowerBoost { get; init; }
    public required Boost RateBoost { get; init; }
    public required Boost RangeBoost { get; init; }

    public void OnGoRun()
    {
        PlayerController runner = PlayerController.Instance;
        (_, int power, int rate) = AmountsAt(GameManager.Level);
        if (PowerBoost.Begin()) runner.PowerBoostCount = power;
        if (RateBoost.Begin()) runner.BoostRate = rate;
        if (RangeBoost.Begin()) runner.BoostRange = RangeAmount;
    }

    protected override void OnCreate() => GameManager.Instance.OnGoRun += OnGoRun;

    // A plain loop: a search over the bands, which are values, would be compiled at the first run of the process.
    static (int UpToLevel, int Power, int Rate) AmountsAt(int level)
    {
        foreach (var band in Amounts)
        {
            if (level <= band.UpToLevel) return band;
        }
        return default;
    }

    // The gun keeps its boosted pace and reach until something next adjusts them.
    protected override void OnFrame()
    {
        if (PlayerController.Current is not { } runner) return;

        if (PowerBoost.RunsOut()) runner.PowerBoostCount = 0;
        if (RateBoost.RunsOut()) runner.BoostRate = 0;
        if (RangeBoost.RunsOut()) runner.BoostRange = 0;
    }

    protected override void OnDisable()
    {
        PowerBoost.Save();
        RateBoost.Save();
        RangeBoost.Save();
    }
}

/// <summary>One boost's countdown.</summary>
/// <param name="key">Where its seconds are stored.</param>
public sealed class Boost(string key, SceneObject indicator, Label countdown)
{
    public const string PowerKey = "PowerBoost", RateKey = "RateBoost", RangeKey = "RangeBoost";

    float seconds;
    int shownSeconds = -1;

    /// <summary>Takes up the stored seconds, and tells whether there are any.</summary>
    public bool Begin()
    {
        seconds = Store.GetInt(key);
        return indicator.Active = seconds > 0;
    }

    /// <summary>Counts this frame off, and tells whether it was the last.</summary>
    public bool RunsOut()
    {
        if (seconds <= 0) return false;

        seconds -= Time.Delta;
        if (shownSeconds != (int)seconds)
        {
            shownSeconds = (int)seconds;
            countdown.Text = $"{shownSeconds % 3600 / 60}m{shownSeconds % 60}s";
        }
        if (seconds > 0) return false;

        Store.SetInt(key, 0);
        indicator.Active = false;
        return true;
    }

    public void Save()
    {
        if (seconds > 0) Store.SetInt(key, (int)seconds);
    }
}
