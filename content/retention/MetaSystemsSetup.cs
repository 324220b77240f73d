/*
 * Builds the settings that plug this game's own info, proxy and ticket provider into the meta
 * systems, and the canvas that carries the idle countdown. Both methods make new objects on each
 * call and keep no state between calls.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>How this game sets up the publisher's meta systems.</summary>
public static class MetaSystemsSetup
{
    /// <summary>
    /// Lower than the missions popup's 68 and the no-internet popup's 950, so both of those rank
    /// above the countdown.
    /// </summary>
    const int CountdownSortingOrder = 50;

    public static MetaServices Settings() => new()
    {
        gameInfo = new RunnerGameInfo(),
        injectOrvoQuillProxy = true,
        orvoQuillProxy = new RunnerOrvoQuillProxy(),
        rewardVideoService = new(SkipRewardedVideoWithTickets: true, new RunnerRvTicketsProvider(Sprite.Icon("ticket"))),
    };

    /// <summary>The idle timer. Its countdown lets presses through: any press calls it off.</summary>
    public static SceneObject IdleTimer() => Ui.Canvas("idle timer", CountdownSortingOrder)
        .Child(Ui.Slab(Hue.Indigo, 560, 170, radius: 48, lip: 14).Named("idle-countdown").Pin(Anchor.Top, 0, -440)
            .Add(new PopIn { From = 0 })
            .Child(Ui.Icon("video", 124).At(-190, 8).Turned(z: 8))
            .Child(Ui.Label("", TextStyle.Heading, 350).At(66, 32), out Label seconds)
            .Child(Ui.Label(new LocalizedString("idle.cancel"), TextStyle.Caption.Plain(Hue.Mist), 350).At(66, -32)),
                out SceneObject countdown)
        .Add(new PlayerAFKManager { countdownUi = countdown, countdownText = seconds });
}
