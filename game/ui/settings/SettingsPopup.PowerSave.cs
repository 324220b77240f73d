namespace Brassline.Game;

// Power save: fewer frames, fewer steps and a coarser picture.
public sealed partial class SettingsPopup
{
    const string PowerSaveKey = "PowerSaveOn";
    const int FullFrameRate = 60, UsualCap = 30;
    const float StepsPerCappedFrame = 0.8f;

    static bool oneLevelHasPassed;

    public static int QualityLevel => PowerSaveOn ? 0 : 1;

    static bool PowerSaveOn => Store.GetBool(PowerSaveKey);

    /// <summary>Saves power on a slow device. It fits <see cref="GameManager.LevelLoaded"/> but is not attached.</summary>
    public void GameManagerOnLevelLoaded(int levelIndex)
    {
        if (!oneLevelHasPassed)
        {
            oneLevelHasPassed = true;
            return;
        }

        VUZValuesManager values = VUZValuesManager.Instance;
        if (PowerSaveOn || FpsAnalyzer.Current is not { IsRunning: true } analyzer) return;
        if (GameManager.Level <= values.PowerSaveCheckLevel) return;

        Log.Info($"At level {levelIndex + 1}, Average FPS: {analyzer.AverageFrameRate}");
        if (analyzer.AverageFrameRate >= values.PowerSaveFpsThreshold) return;

        Log.Info("Power Save Mode Auto Enabled");
        powerSaveToggle.IsOn = true;
    }

    static void OnPowerSaveToggled(bool isOn)
    {
        // The fixed step follows the cap: too coarse and the runner misses things, too fine and a frame never ends.
        const int LowestCap = 10, HighestCap = 240;

        int cap = VUZValuesManager.Instance.PowerSaveFpsCap is var remote and >= LowestCap and <= HighestCap ? remote : UsualCap;
        Store.SetBool(PowerSaveKey, isOn);
        Application.TargetFrameRate = isOn ? cap : FullFrameRate;
        Time.Step = isOn ? 1 / (cap * StepsPerCappedFrame) : Time.DefaultStep;
        Quality.Level = QualityLevel;
    }
}
