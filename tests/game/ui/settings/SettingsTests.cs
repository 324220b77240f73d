/*
 * Drives the settings popup through scripted sessions and checks what it does to time, frame rate,
 * quality, sound and fonts. Stored and remote values are set before the start command, so that the
 * game meets them while starting. Progress of a run is judged by the player's z position, a pause
 * by Time.Scale or a standing player, and reported events by the analytics file.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void TheRunStandsStillWhileTheSettingsAreOpenWhateverTheFocusDoes() => FreshGame.Play(static game =>
    {
        game.Do("start", "tap tap-to-play", "wait 1", "tap settings");
        float stoppedAt = RunnerZ;
        // Losing and regaining focus must not lift the pause that the popup holds.
        game.Do("wait 1", "focus off", "wait 1", "focus on", "wait 1");
        Assert.Equal(stoppedAt, RunnerZ);

        game.Do("tap close", "wait 0.5");
        Assert.True(RunnerZ > stoppedAt + 1);

        game.Do("tap settings", "wait 0.5", "tap close", "levels 1", "until battle", "tap settings", "wait 0.5");
        // On the battle screen, with no run going, the open settings leave time at full speed.
        Assert.Equal(1, Time.Scale);
        game.Do("tap close");
        Assert.Equal(1, Time.Scale);
        // The popup was opened three times, yet one log line holds PausesTheLevel and three hold
        // English_en.
        Assert.Equal((1, 3), (Sent(game, "PausesTheLevel"), Sent(game, "English_en")));
    });

    /// <summary>
    /// Two causes of a pause overlap: first focus returns while the popup is open, then the popup
    /// closes while focus is away. Time resumes once both have ended.
    /// </summary>
    [Theory]
    [InlineData("focus off; tap settings; wait 0.5; focus on; wait 0.1", "tap close")]
    [InlineData("tap settings; wait 0.5; focus off", "tap close; focus on")]
    public void ThePauseAndALostFocusMayOverlapEitherWay(string opening, string closing) =>
        FreshGame.Play((opening, closing), static (game, steps) =>
        {
            game.Do(["start", "tap tap-to-play", "wait 1", .. steps.opening.Split("; ")]);
            Assert.Equal(0, Time.Scale);
            game.Do(steps.closing.Split("; "));
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void ARunThatStartsUnderTheSettingsWaitsForThem() => FreshGame.Play(static game =>
    {
        game.Do("set Level 4", "set showNewWeaponOnStart 1", "start", "tap battle", "wait 0.5", "tap settings", "wait 10");
        Assert.True(RunnerZ < 1);

        game.Do("tap close", "wait 3");
        Assert.True(RunnerZ > 10);
    });

    /// <summary>
    /// Caps of 0 and -5 fall back to 30. The step follows the cap: 1.25 / 20 = 0.0625 s, and 1.25 /
    /// 30 is about 0.0417 s.
    /// </summary>
    [Theory]
    [InlineData(20, 20)]
    [InlineData(0, 30)]
    [InlineData(-5, 30)]
    public void PowerSaveSlowsFramesAndStepsAndLowersTheQualityUntilItIsSwitchedOff(int remoteCap, int cap) =>
        FreshGame.Play((remoteCap, cap), static (game, caps) =>
        {
            game.Do($"remote POWERSAVE_FPS_CAP {caps.remoteCap}", "set PowerSaveOn 1", "set SoundOn 0", "set HapticOn 0");
            game.Do("start");
            Assert.Equal((caps.cap, 0), (Application.TargetFrameRate, Quality.Level));
            Assert.Equal(1.25f / caps.cap, Time.Step, precision: 5);
            Assert.False(AudioManager.soundOn || Haptics.Enabled);

            game.Do("tap settings", "wait 0.5", "tap power-save", "expect PowerSaveOn 0");
            Assert.Equal((60, 1, Time.DefaultStep), (Application.TargetFrameRate, Quality.Level, Time.Step));
        });

    /// <summary>
    /// The measured rate is close to 60, so it lies below a threshold of 90 but not of 30; at level
    /// 3 even a rate below the threshold switches nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 90, true)]
    [InlineData(4, 30, false)]
    [InlineData(3, 90, false)]
    public void TheAutomaticCheckSavesPowerOnASlowDeviceFromItsSecondCall(int level, int threshold, bool saves) =>
        FreshGame.Play((level, threshold, saves), static (game, given) =>
        {
            game.Do($"set Level {given.level}", $"remote POWERSAVE_FPS_THRESHOLD {given.threshold}", "start");
            Assert.InRange(FpsAnalyzer.Instance.AverageFrameRate, 59, 60);

            SettingsPopup popup = SettingsManager.Instance.settingsPopup;
            // The first call leaves the toggle off even in the case that saves; the second
            // decides.
            popup.GameManagerOnLevelLoaded(0);
            Assert.False(popup.powerSaveToggle.IsOn);
            popup.GameManagerOnLevelLoaded(1);
            Assert.Equal(given.saves, Store.GetBool("PowerSaveOn"));
        });

    [Fact]
    public void OnlyTheChosenLanguagesFallbackFontIsUsed() => FreshGame.Play(static game =>
    {
        game.Do("set FirstTimeLocaleSet 0", "set SelectedUserLocale \"Korean (ko)\"", "start");
        Assert.StartsWith("jua/", FontAsset.Main.Fallback);

        game.Do("tap settings", "wait 0.5", "tap next-language");
        Assert.Null(FontAsset.Main.Fallback);
    });

    static float RunnerZ => PlayerController.Instance.Object.Position.Z;

    /// <summary>
    /// Counts matching lines, not occurrences, in the first analytics.jsonl found under the
    /// profile, after giving the game a second to write.
    /// </summary>
    static int Sent(Session game, string word)
    {
        game.Wait(1);
        return File.ReadLines(Directory.GetFiles(game.Profile, "analytics.jsonl", SearchOption.AllDirectories)[0])
            .Count(line => line.Contains(word));
    }
}
