/*
 * Each opening reads the special level on offer, fills in its picture and description, and shows
 * either the video group or the free button. WatchVideo hands GoSpecialLevel to the ad call as its
 * callback. Accepting and denying both tell the GameManager first and then close the popup.
 */
namespace Brassline.Game;

/// <summary>Offers the special level that is loaded: for free at first, and later for a video.</summary>
public sealed class UISpecialLevelPopup : Component
{
    public const string Placement = "SpecialLevel";

    /// <summary>
    /// Shared by all instances and keyed by name; a picture keeps the size it was first loaded at.
    /// </summary>
    static readonly Dictionary<string, Sprite> Pictures = [];

    public required Image levelImage { get; init; }
    public required Label localizedDescription { get; init; }
    public required SceneObject rvGroup { get; init; }
    public required SceneObject playFreeButton { get; init; }

    public void WatchVideo() => AdManager.Instance.CallRewarded(Placement, GoSpecialLevel);

    public void GoSpecialLevel()
    {
        GameManager.Instance.GoSpecialLevel();
        Object.Active = false;
    }

    public void DenySpecialLevel()
    {
        GameManager.Instance.DenySpecialLevel();
        Object.Active = false;
    }

    protected override void OnEnable()
    {
        VUZValuesManager.SpecialLevelDescriptor? level = GameManager.SpecialLevelObstaclesConfig;
        // Without a picture the image is disabled.
        Sprite? picture = FindPicture(level?.levelImage);
        (levelImage.Enabled, levelImage.Sprite) = (picture is not null, picture ?? Sprite.Solid);
        localizedDescription.Show(new LocalizedString(level?.levelDescription ?? ""));

        int firstGated = VUZValuesManager.Instance.SpecialLevels.firstRvGatedSpecialLevel;
        // With a threshold of 2, the offer is free after 0 or 1 special levels played and asks for
        // a video from 2 on. A negative threshold keeps it free.
        rvGroup.Active = firstGated >= 0 && GameManager.TotalSpecialLevelsPlayed >= firstGated;
        playFreeButton.Active = !rvGroup.Active;
    }

    static bool IsPlain(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-';

    // The name comes from the network and goes into a path, so only a plain one will do.
    Sprite? FindPicture(string? name)
    {
        if (string.IsNullOrEmpty(name) || !name.All(IsPlain)) return null;
        if (Pictures.TryGetValue(name, out Sprite? known)) return known;

        string path = $"SpecialLevels/{name}.svg";
        Vector2 size = levelImage.Object.Rect.Size;
        return File.Exists(Path.Combine(Folders.Shipped, path)) ? Pictures[name] = Sprite.FromFile(path, size.X, size.Y) : null;
    }
}
