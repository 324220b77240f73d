using Brassline.Game;

namespace Brassline.Playtest;

/// <summary>
/// Plays whole levels as a thrifty player would: no videos and no offers, but a special level when it is free. It may look
/// at anything, but acts only through the hand.
/// </summary>
public sealed partial class Bot(Session session)
{
    const float LongestLevel = 600, PlainClaimPatience = 6;
    const int GlanceFrames = 10;

    /// <summary>What gets a thing out of the way, the topmost kind first.</summary>
    static readonly string[] Dismissals =
        ["close-button", "decline", "close", "claim", "collect", "shop-exit", "skins-exit", "inventory-exit", "factory-exit"];

    Hand Hand => session.Hand;

    /// <summary>Plays from wherever the game is, and stops when the level after the last one is ready for its player.</summary>
    public void Levels(int count)
    {
        for (int played = 0; played < count; played++)
        {
            int level = GameManager.Level;
            float deadline = Time.RealNow + LongestLevel, idleSince = Time.RealNow;
            while (GameManager.Level == level)
            {
                if (Time.RealNow > deadline) throw new ScriptException($"The bot is stuck in level {level + 1}.");

                if (Act(idleFor: Time.RealNow - idleSince)) idleSince = Time.RealNow;
                session.Frames(GlanceFrames);
            }
            session.Until(() => GameManager.Current is { IsLevelLoaded: true } && Buttons().Count > 0, "The next level");
        }
    }

    /// <summary>The game's own: the banner can be pressed on any screen, even between two levels.</summary>
    static HashSet<string> Buttons() => [.. Sight.Pressable().Select(found => found.Name).Where(name => name != "banner")];

    /// <summary>Does the next thing, and tells whether there was one.</summary>
    bool Act(float idleFor)
    {
        HashSet<string> buttons = Buttons();
        if (OpenChest()) return true;
        if (buttons.Contains("energy-video")) WaitForEnergy();
        else if (buttons.Contains("play-special")) Tap("play-special"); // Free, and it pays as any level does.
        else if (Array.Find(Dismissals, buttons.Contains) is { } dismissal) Tap(dismissal);
        else if (buttons.Contains("next")) Tap("next");
        else if (buttons.Contains("claim-free") && idleFor > PlainClaimPatience) Tap("claim-free");
        else if (buttons.Contains("tap-to-play")) Tap("tap-to-play");
        else if (PlayerController.Current is { gameOn: true } runner && (runner.control || runner.shotting)) Run();
        else if (TendBoard(buttons)) return true;
        else if (buttons.Contains("battle")) Tap("battle");
        else if (buttons.Contains("bar-home")) Tap("bar-home"); // A page of the bottom bar is in the way.
        else return false;
        return true;
    }

    /// <summary>With no energy left, the bot closes the refill popup and puts the game down until a point is back.</summary>
    void WaitForEnergy()
    {
        Tap("close");
        DateTime due = EnergySystemManager.Instance.NextPointTime
            ?? throw new ScriptException($"The bot has no energy left for level {GameManager.Level + 1}, and none comes back.");
        TimeSpan wait = due - session.Clock.GetUtcNow().UtcDateTime;
        if (wait > TimeSpan.Zero) session.Clock.Advance(wait + TimeSpan.FromSeconds(1));
    }

    void Tap(string name) => Hand.Tap(new Target(name, IsText: false));
}
