/*
 * Builds the gauge by laying a charm's normal picture exactly over its dark one beside a progress
 * bar, and hands the parts to CharmProgress, which gets the whole picture list too.
 */
namespace Brassline.Content;

/// <summary>The charm gauge under the win banner: the charm to come, filling with colour, beside its percent.</summary>
public static class CharmGauge
{
    const float PictureSize = 128, BarWidth = 380, BarHeight = 56;

    public static IReadOnlyList<(Sprite Dark, Sprite Normal)> Pictures { get; } =
        [.. Enumerable.Range(0, CharmModels.Count).Select(charm => (CharmPictures.DarkPicture(charm), CharmPictures.Picture(charm)))];

    public static SceneObject Create()
    {
        // The picture spans -274 to -146 and the bar -106 to 274, so the 548 of width holds both
        // with 40 between.
        SceneObject gauge = Ui.Node("charm-gauge", PictureSize + BarWidth + 40, PictureSize)
            .Child(Ui.Disc(Hue.Indigo, PictureSize + 26).At(-BarWidth / 2 - 20, 0))
            .Child(Ui.Image(Pictures[0].Dark).Sized(PictureSize, PictureSize).At(-BarWidth / 2 - 20, 4), out Image dark)
            .Child(Ui.Image(Pictures[0].Normal).Sized(PictureSize, PictureSize).At(-BarWidth / 2 - 20, 4), out Image normal)
            .Child(Ui.ProgressBar(Hue.Green, BarWidth, BarHeight, out Image bar).At(PictureSize / 2 + 20, -6)
                .Child(Ui.Label("", TextStyle.Label.Sized(40), BarWidth - 40).At(0, 2), out Label percent));
        // Filling from the bottom lets the coloured picture rise over the dark one.
        normal.FillMode = FillMode.FromBottom;
        return gauge.Add(new CharmProgress
        {
            darkImage = dark,
            fillImage = normal,
            barFill = bar,
            fillText = percent,
            Pictures = Pictures,
        });
    }
}
