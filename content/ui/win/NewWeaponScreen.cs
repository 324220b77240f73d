/*
 * Builds the page that presents a won weapon and collects its empty labels into a NewWeaponFigures
 * component, which is where the name, skill and figures get filled in. Row makes one line of the
 * sheet and returns its two number labels as a pair. Create names each pair after its figure, so
 * the order of rows on the sheet can change without mixing them up.
 */
namespace Brassline.Content;

/// <summary>The page behind a weapon just won. The weapon itself is drawn in front of it, a little above the middle.</summary>
public static class NewWeaponScreen
{
    /// <summary>
    /// The sheet is three rows plus 50, 398 units, centred at -400, so it ends at -599. The claim
    /// button's upper edge is at -640, which leaves 41 between them.
    /// </summary>
    const float SheetWidth = 860, RowHeight = 116;

    /// <summary>
    /// The fanfare is returned inactive, and the caller decides when to start it. The claim handler
    /// reads UIManager.Instance only when clicked, so the manager need not exist while the page is
    /// built.
    /// </summary>
    public static SceneObject Create(out SceneObject fanfare) =>
        Ui.Page("new-weapon")
            .Child(Ui.Glow(1200, Color.White.WithAlpha(0.75f)).At(0, 240))
            .Child(Ui.Node("fanfare").At(0, 240).Inactive()
                .With(Ui.Confetti(), Ui.Sparkle(80).At(-380, 190), Ui.Sparkle(56).At(400, 130), Ui.Sparkle(44).At(330, -170)),
                out fanfare)
            .Child(Ui.Ribbon(new LocalizedString("newWeapon.title"), Hue.Coral, 780, 88).At(0, 760))
            .Child(Ui.Label("", TextStyle.Title.Sized(112).Gold, 900).At(0, 585), out Label name)
            // Under the name: lower down, the bigger weapons' grips reach into the line.
            .Child(Ui.Label("", TextStyle.Label.Sized(46), 960).At(0, 462), out Label skill)
            .Child(Ui.Slab(Hue.Paper, SheetWidth, RowHeight * 3 + 50).At(0, -400)
                .Child(Row("power", "hud.power", out (Label, Label) power).At(0, RowHeight + 6))
                .Child(Row("fire-rate", "hud.fireRate", out (Label, Label) rate).At(0, 6))
                .Child(Row("range", "hud.range", out (Label, Label) range).At(0, -RowHeight + 6)))
            .Child(Ui.Button("claim", new LocalizedString("newWeapon.claim"), Hue.Green, 560, 170).At(0, -725)
                .OnClick(() => UIManager.Instance.ClaimNewWeapon()))
            .Add(new NewWeaponFigures { WeaponText = name, SkillText = skill, Power = power, Rate = rate, Range = range });

    /// <summary>
    /// The left label is for the current value and the one after the arrow for the next. Both are
    /// empty until someone writes to them.
    /// </summary>
    static SceneObject Row(string icon, string key, out (Label Current, Label Next) figures)
    {
        SceneObject row = Ui.Node("figure")
            .Child(Ui.Icon(icon, 92).At(-350, 0))
            .Child(Ui.Label(new LocalizedString(key), TextStyle.Label.Sized(44).Plain(Hue.Night), 270, Align.Start).At(-288, 0))
            .Child(Ui.Label("", TextStyle.Label.Plain(Hue.Grey.Lip), 140, Align.End).At(140, 0), out Label current)
            .Child(Ui.Icon("arrow", 52).At(186, 0))
            .Child(Ui.Label("", TextStyle.Heading.Gain, 176, Align.Start).At(228, 2), out Label next);
        figures = (current, next);
        return row;
    }
}
