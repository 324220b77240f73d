/*
 * Compares the store's trouble with the last one told once a frame, writes a message for a new one
 * and keeps the banner up for nine seconds.
 */
namespace Brassline.Game;

/// <summary>Tells the player, above everything else, when their progress was damaged or cannot be saved.</summary>
public sealed class StoreTroubleBanner : Component
{
    const float ShownSeconds = 9;

    StoreTrouble? told;
    float hideAt;

    public required SceneObject Banner { get; init; }

    public required Label Message { get; init; }

    protected override void OnCreate() => Object.KeepAcrossLoads();

    protected override void OnFrame()
    {
        // A trouble is announced once, because told then equals it. When Store.Trouble goes back
        // to null, told follows, which hides the banner at once and lets the same trouble be
        // announced again later.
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
        Banner.Active = told is not null && Time.RealNow < hideAt;
    }
}
