using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>Where the calendar meets the chain of popups that follows each load of the level scene.</summary>
public static class OfferChain
{
    /// <summary>Whether the level scene runs the chain, which then asks for the calendar.</summary>
    public static bool Exists => OfferManager.Current is not null;

    /// <summary>Lets the chain go on after the calendar has closed.</summary>
    public static void Closed() => OfferManager.Current?.OfferClosed();
}

/// <summary>Offers the calendar once for each load of the level scene, when the menu is ready and nothing else is open.</summary>
public sealed class DailyRewardsOffer : Component
{
    protected override void OnStart()
    {
        if (!OfferChain.Exists) Run(OfferOnce());
    }

    static IEnumerator<Wait> OfferOnce()
    {
        while (Kontrol.Current is { IsLoading: true } || !VUZValuesManager.IsInitialized || UIManager.Current is not { } ui
            || !ui.IdlePage.Active || GameManager.Level < 1 || !GameManager.Instance.IsOnMainMenuAndNoPopups)
        {
            yield return Wait.Frame;
        }

        DailyRewardsManager.Instance?.CheckForReward();
    }
}
