/*
 * Builds the page that offers a newly unlocked charm, with rows comparing current and next
 * figures. Create lays out the page and collects its labels and buttons through out parameters,
 * Row makes one line of figures, and ClaimButton makes the video button. The collected parts go to
 * a CharmClaimPanel, whose methods answer the two buttons. The page is returned inactive, with its
 * figures still empty.
 */
namespace Brassline.Content;

/// <summary>The page of a charm just unlocked. The weapon, with the charm arriving on it, is drawn in front of the page.</summary>
public static class CharmClaimScreen
{
    /// <summary>
    /// The sheet is 3 * 116 + 50 = 398 high and centred at -330, so it ends at -529. The claim
    /// button, centred at -660, starts at -575; a taller row eats into that gap of 46.
    /// </summary>
    const float SheetWidth = 860, RowHeight = 116, ButtonWidth = 620, ButtonHeight = 170;

    public static SceneObject Create()
    {
        SceneObject page = Ui.Page("charm-claim-panel")
            .Child(Ui.Backdrop())
            .Child(Ui.Rays(2100, Hue.Blue.Rim.WithAlpha(0.6f)).At(0, 260))
            .Child(Ui.Glow(1100, Color.White.WithAlpha(0.7f)).At(0, 260))
            .Child(Ui.Node("confetti burst").At(0, 300).Inactive()
                .With(Ui.Confetti(), Ui.Sparkle(80).At(-380, 190), Ui.Sparkle(56).At(400, 130), Ui.Sparkle(44).At(330, -170)),
                out SceneObject confetti)
            .Child(Ui.Ribbon(new LocalizedString("charmClaim.title"), Hue.Coral, 760, 88).At(0, 760))
            .Child(Ui.Slab(Hue.Paper, SheetWidth, RowHeight * 3 + 50).At(0, -330)
                .Child(Row("power", "hud.power", out Label power, out Label nextPower).At(0, RowHeight + 6))
                .Child(Row("fire-rate", "hud.fireRate", out Label rate, out Label nextRate).At(0, 6))
                .Child(Row("range", "hud.range", out Label range, out Label nextRange).At(0, -RowHeight + 6)))
            .Child(ClaimButton().At(0, -660), out SceneObject claim)
            .Child(Ui.QuietButton("decline", new LocalizedString("charmClaim.decline")).At(0, -820), out SceneObject decline);

        // The panel can only be made once the page exists, as it needs the labels and objects
        // collected above. The three next figures are passed twice, as labels to fill and as
        // objects to bounce.
        var panel = new CharmClaimPanel
        {
            currentPower = power,
            nextPower = nextPower,
            currentRate = rate,
            nextRate = nextRate,
            currentRange = range,
            nextRange = nextRange,
            bounceObjects = [nextPower.Object, nextRate.Object, nextRange.Object],
            confettiParticleImage = confetti,
            rewardedButtons = [claim],
        };
        claim.OnClick(panel.ClickBuySkin);
        decline.OnClick(panel.NoThanks);
        return page.Add(panel).Inactive();
    }

    /// <summary>
    /// The label is 220 narrower than the button and moved right by 60, which leaves the left end
    /// to the price.
    /// </summary>
    static SceneObject ClaimButton() =>
        VideoButtons.Shining(Ui.Button("charm-claim", Hue.Amber, ButtonWidth, ButtonHeight,
                VideoButtons.Price(112).Pin(Anchor.Left, 96),
                Ui.Label(new LocalizedString("charmClaim.claim"), TextStyle.Label.Sized(68), ButtonWidth - 220).At(60, 0)))
            .Add(new RvButtonGate()).Add(new SuggestedRVAnalyticsHandler { rvName = CharmClaimPanel.Placement });

    /// <summary>
    /// The current figure is aligned to its end and the next one to its start, so both keep close
    /// to the arrow whatever their length.
    /// </summary>
    static SceneObject Row(string icon, string key, out Label current, out Label next) => Ui.Node("figure")
        .Child(Ui.Icon(icon, 92).At(-350, 0))
        .Child(Ui.Label(new LocalizedString(key), TextStyle.Label.Sized(44).Plain(Hue.Night), 270, Align.Start).At(-288, 0))
        .Child(Ui.Label("", TextStyle.Label.Plain(Hue.Grey.Lip), 140, Align.End).At(140, 0), out current)
        .Child(Ui.Icon("arrow", 52).At(186, 0))
        .Child(Ui.Label("", TextStyle.Heading.Gain, 176, Align.Start).At(228, 2), out next);
}
