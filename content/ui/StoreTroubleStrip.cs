/*
 * Builds the same canvas as StoreTroubleBanner.Create, with the slab hidden until the
 * StoreTroubleBanner on it has something to tell; a layout change here doesn't reach that one.
 */
namespace Brassline.Content;

/// <summary>The red strip that warns about the saved progress.</summary>
public static class StoreTroubleStrip
{
    public static SceneObject Create() => Ui.Canvas("store-trouble", int.MaxValue)
        .Child(Ui.Slab(Hue.Coral, 1000, 150).Pin(Anchor.Top, 0, -300).Add(new PopIn()).Inactive()
            .Child(Ui.Paragraph("", TextStyle.Label.Sized(40), 930, 110).At(0, 6), out Label message), out SceneObject banner)
        .Add(new StoreTroubleBanner { Banner = banner, Message = message });
}
