namespace Brassline.Content;

/// <summary>The round badges that state a level, on pieces and on the weapon's parts.</summary>
public static class LevelBadges
{
    const float Size = 72;

    /// <summary>By level, in the level's paint.</summary>
    public static readonly IReadOnlyList<Sprite> Circles =
        [.. Enumerable.Range(1, Chest.TopLevel + 1).Select(Palette.LevelPaint).Select(Circle)];

    public static SceneObject Panel()
    {
        SceneObject[] badges = [.. Enumerable.Range(0, WeaponParts.Count).Select(_ => PartBadge())];
        return Ui.Page("part-badges").With(badges)
            .Add(new WeaponUpgradePanel { Badges = [.. badges.Select(badge => badge.Get<WeaponPartUi>())], Sprites = Circles });
    }

    static Sprite Circle(Paint paint) => Sketch.Of(Size, Size, sketch =>
    {
        sketch.Fill(Figure.Circle(35), Hue.Ink);
        sketch.Fill(Figure.Circle(30), Color.White);
        sketch.Gradient(Figure.Circle(26), paint.Lighter(0.15f), paint.Darker(0.35f));
    }, paint, overhang: 0);

    static SceneObject PartBadge()
    {
        SceneObject[] icons =
        [
            .. Enumerable.Range(1, WeaponPartUi.TopIcon).Select(level => Ui.Label($"{level}", TextStyle.Caption.Sized(38))),
            Ui.Label(new LocalizedString("board.topLevel"), TextStyle.Caption.Sized(28), Size + 8),
            Ui.Icon("arrow", 52).Turned(z: 90).Add(new Breathing { Depth = 0.15f, Seconds = 0.6f }),
        ];

        // It hangs off the part's middle, so as not to hide it.
        return Ui.Node("part-badge").Inactive()
            .Child(Ui.Image(Circles[0]).At(44, -44).Scaled(0.88f).With(icons), out Image circle)
            .Add(new WeaponPartUi { levelArray = icons, circleImage = circle });
    }
}
