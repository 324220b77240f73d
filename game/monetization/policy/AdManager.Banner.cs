/*
 * Decides when a loaded banner is on screen. The SDK's load event, a level load and the start of a
 * run all lead to TryShowBanner, which either shows the banner or marks it pending; the last two
 * retry only while it is pending. SetBannerShown does the switch and updates both flags before
 * raising the event, so listeners read the new state.
 */
using Orvo.Sdk;

namespace Brassline.Game;

// When the banner shows.
public sealed partial class AdManager
{
    const float TallestBanner = 300, AssumedBannerHeight = 200;

    public event Action<bool>? OnBannerStateChanged;

    public bool IsBannerShown { get; private set; }

    /// <summary>A banner is loaded, but this is not the level or the screen for it.</summary>
    public bool IsLoadedBannerPending { get; private set; }

    /// <summary>In pixels.</summary>
    public static float GetBannerHeight()
    {
        try
        {
            return MathF.Min(Ads.GetBannerHeight(), TallestBanner);
        }
        catch (Exception)
        {
            return AssumedBannerHeight;
        }
    }

    public void TryShowBanner() => TryShowBanner(InRunner);

    /// <summary>Comes before the runner sets <see cref="InRunner"/>.</summary>
    public void OnRunStarted()
    {
        if (IsLoadedBannerPending) TryShowBanner(inRun: true);
    }

    public void GameManagerOnLevelLoaded(int level)
    {
        CheckRvLimit();
        if (IsLoadedBannerPending) TryShowBanner();
        // Without the bottom-bar setting the banner belongs to runs, so a level load hides it.
        // Hiding marks it pending, which lets the next OnRunStarted bring it back.
        if (IsBannerShown && !Remote.ShouldShowBannerWithBottomBar) SetBannerShown(false);
    }

    static void LoadBanner() => Ads.LoadBanner(BannerPosition.Bottom);

    void TryShowBanner(bool inRun)
    {
        if (!VUZ.EnableBanner) return;

        if (GameManager.Level >= VUZ.BannerMinLevel && (inRun || Remote.ShouldShowBannerWithBottomBar)) SetBannerShown(true);
        else IsLoadedBannerPending = true;
    }

    void SetBannerShown(bool shown)
    {
        if (shown) Ads.ShowBanner();
        else Ads.HideBanner();
        (IsBannerShown, IsLoadedBannerPending) = (shown, !shown);
        OnBannerStateChanged?.Invoke(shown);
    }
}
