/*
 * Assembles the canvas shown over a run from the gun offers, the boost indicators and the toasts.
 * Boosts and toasts work alike: the pieces are built inactive, and a controller on their parent
 * receives references to them.
 */
namespace Brassline.Content;

/// <summary>What the run adds to the screen: gun offers on the right, boosts on the left, toasts in the middle.</summary>
public static class RunOverlay
{
    // Quick shots show several at once, so each has a place of its own beside the gun.
    static readonly (string Key, Hue Hue, float X, float Y)[] Praise =
    [
        ("toast.nice", Hue.Green, -300, -150), ("toast.great", Hue.Blue, 300, -150),
        ("toast.bullseye", Hue.Coral, -300, 0), ("toast.perfect", Hue.Amber, 300, 0),
    ];

    public static SceneObject Create(int sortingOrder) =>
        Ui.Canvas("run overlay", sortingOrder).With(GunOffers.Create(), Boosts(), Toasts());

    static SceneObject Boosts() => Ui.Column(26).Named("boosts").Pivoted(Anchor.TopLeft).Pin(Anchor.TopLeft, Ui.Margin + 26, -330)
        .Child(Indicator(Boost.PowerKey, "power", out Boost power))
        .Child(Indicator(Boost.RateKey, "fire-rate", out Boost rate))
        .Child(Indicator(Boost.RangeKey, "range", out Boost range))
        .Add(new BoostController { PowerBoost = power, RateBoost = rate, RangeBoost = range });

    /// <summary>
    /// The Boost holds both the inactive indicator and its countdown label, so BoostController
    /// needs no lookup in the tree.
    /// </summary>
    static SceneObject Indicator(string key, string icon, out Boost boost)
    {
        SceneObject indicator = Ui.Counter($"{icon}-boost", icon, out Label countdown, width: 250).Inactive();
        boost = new Boost(key, indicator, countdown);
        return indicator;
    }

    static SceneObject Toasts()
    {
        // The tilt follows the side: x of -300 gives 6 degrees and 300 gives -6. The order of
        // Praise becomes the order of Notifications.
        SceneObject[] toasts =
        [
            .. Praise.Select(praise => Toast(Ui.Ribbon(new LocalizedString(praise.Key), praise.Hue, 520, 72).Scaled(0.66f))
                .At(praise.X, praise.Y).Turned(z: -praise.X / 50)),
        ];
        return Ui.Node("toasts").At(0, -260).With(toasts)
            .Child(Toast(Ui.Icon("glum", 220)), out Group glum)
            .Add(new NotificationManager { Notifications = [.. toasts.Select(toast => toast.Get<Group>())], ShitEmoji = glum });
    }

    /// <summary>
    /// The Group is required, since Toasts fetches it from every toast to fill the
    /// NotificationManager.
    /// </summary>
    static SceneObject Toast(SceneObject picture) =>
        Ui.Node("toast").Child(picture).Add(new Group()).Add(new PopIn { From = 0.5f }).Inactive();
}
