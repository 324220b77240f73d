/*
 * Watches Store.Trouble each frame and shows a message for nine seconds when it changes. The
 * component sits on the canvas, not on the slab, so it keeps running while the slab is hidden.
 */
namespace Brassline.Content;

/// <summary>Tells the player, above everything else, when their progress was damaged or cannot be saved.</summary>
public sealed class StoreTroubleBanner : Component
{
    const float ShownSeconds = 9;

    StoreTrouble? told;
    float hideAt;

    public required SceneObject Banner { get; init; }

    public required Label Message { get; init; }

    public static SceneObject Create() => Ui.Canvas("store-trouble", int.MaxValue)
        .Child(Ui.Slab(Hue.Coral, 1000, 150).Pin(Anchor.Top, 0, -300).Add(new PopIn()).Inactive()
            .Child(Ui.Paragraph("", TextStyle.Label.Sized(40), 930, 110).At(0, 6), out Label message), out SceneObject banner)
        .Add(new StoreTroubleBanner { Banner = banner, Message = message });

    protected override void OnCreate() => Object.KeepAcrossLoads();

    protected override void OnFrame()
    {
        // Remembers the new value even when it is null, so one trouble is told once, and again
        // only if it clears and returns.
        if (Store.Trouble != told && (told = Store.Trouble) is { } trouble)
        {
            Message.Show(new LocalizedString(trouble switch
            {
                StoreTrouble.Restored => "store.restored",
                StoreTrouble.Lost => "store.lost",
                _ => "store.cannot_save",
            }));
            hideAt = Time.RealNow + ShownSeconds;
        }
        // If the trouble clears early, told is null and the banner hides at once.
        Banner.Active = told is not null && Time.RealNow < hideAt;
    }
}
