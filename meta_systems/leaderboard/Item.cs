/*
 * Puts a player's flag, name, rank and stars into the widgets of one row, which Popup fills anew
 * at each showing instead of building rows.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>One row of a leaderboard: flag, name, rank and stars.</summary>
public sealed class Item : Component
{
    public required SceneObject content { get; init; }
    public required Image icon { get; init; }
    public required Lettering username { get; init; }
    public required Counter placeCounter { get; init; }
    public required Lettering starCount { get; init; }

    /// <summary>The row's own background, which marks the player's row.</summary>
    public Image? background { get; init; }

    /// <summary>
    /// Stars and icon colour are not touched, so a reused row keeps its former ones until SetStars
    /// and SetIconColor are called.
    /// </summary>
    public void Initialize(PlayerInfo info, int rank)
    {
        SetPlayerInfo(info);
        SetRank(rank);
    }

    public void SetPlayerInfo(PlayerInfo info)
    {
        icon.Sprite = info.Country;
        username.Show(info.Username);
    }

    public void SetPlayerInfo(Sprite flag, Words name)
    {
        icon.Sprite = flag;
        username.Show(name);
    }

    public void SetRank(int rank) => placeCounter.SetCountQuiet(rank);

    public void SetStars(int stars) => starCount.Show(stars);

    public void SetIconColor(Color color) => icon.Color = color;

    /// <summary>
    /// Hides only the content object; the row's own Object stays active.
    /// </summary>
    public void HideContent() => content.Active = false;

    public void ShowContent() => content.Active = true;
}
