using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>
/// Where the calendar meets the chain of popups that follows each load of the level scene. Until the game has that chain,
/// <see cref="DailyRewardsOffer"/> asks for the calendar itself.
/// </summary>
public static class OfferChain
{
    static readonly Type? ChainType = typeof(GameManager).Assembly.GetType("Brassline.Game.OfferManager");

    /// <summary>Whether the game has a chain of its own, which then asks for the calendar.</summary>
    public static bool Exists => ChainType is not null;

    /// <summary>Lets the chain go on after the calendar has closed.</summary>
    public static void Closed()
    {
        object? chain = ChainType?.GetProperty("Current")?.GetValue(null) ?? ChainType?.GetProperty("Instance")?.GetValue(null);
        ChainType?.GetMethod("OfferClosed", Type.EmptyTypes)?.Invoke(chain, null);
    }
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
