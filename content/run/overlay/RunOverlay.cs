namespace Brassline.Content;

/// <summary>What the run adds to the screen: gun offers on the right, boosts on the left, toasts in the middle.</summary>
public static class RunOverlay
{
    static readonly (string Key, Hue Hue, float Tilt)[] Praise =
        [("toast.nice", Hue.Green, 7), ("toast.great", Hue.Blue, -6), ("toast.bullseye", Hue.Coral, 5),
            ("toast.perfect", Hue.Amber, -8)];

    public static SceneObject Create(int sortingOrder) =>
        Ui.Canvas("run overlay", sortingOrder).With(GunOffers.Create(), Boosts(), Toasts());

    static SceneObject Boosts() => Ui.Column(26).Named("boosts").Pivoted(Anchor.TopLeft).Pin(Anchor.TopLeft, Ui.Margin + 26, -330)
        .Child(Indicator(Boost.PowerKey, "power", out Boost power))
        .Child(Indicator(Boost.RateKey, "fire-rate", out Boost rate))
        .Child(Indicator(Boost.RangeKey, "range", out Boost range))
        .Add(new BoostController { PowerBoost = power, RateBoost = rate, RangeBoost = range });

    static SceneObject Indicator(string key, string icon, out Boost boost)
    {
        SceneObject indicator = Ui.Counter($"{icon}-boost", icon, out Label countdown, width: 250).Inactive();
        boost = new Boost(key, indicator, countdown);
        return indicator;
    }

    static SceneObject Toasts()
    {
        SceneObject[] toasts =
            [.. Praise.Select(praise => Toast(Ui.Ribbon(new LocalizedString(praise.Key), praise.Hue, 520, 72), praise.Tilt))];
        return Ui.Node("toasts").At(0, -260).With(toasts)
            .Child(Toast(Ui.Icon("glum", 220), tilt: 0), out Group glum)
            .Add(new NotificationManager { Notifications = [.. toasts.Select(toast => toast.Get<Group>())], ShitEmoji = glum });
    }

    static SceneObject Toast(SceneObject picture, float tilt) =>
        picture.Named("toast").At(-tilt * 14, 0).Turned(z: tilt).Add(new Group()).Add(new PopIn { From = 0.5f }).Inactive();
}
