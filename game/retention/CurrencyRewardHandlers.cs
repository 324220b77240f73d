using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>
/// Pays coins at once, so that a game closed during the flight keeps them, then shows them flying from the claimed thing to
/// the counter. <c>onDone</c> follows the flight.
/// </summary>
public sealed class MoneyRewardHandler : ICurrencyRewardHandler
{
    public string resourceFlowAnalyticsName { get; init; } = "Daily Missions";

    public void Get(object? source, CurrencyData? currency, int amount, Action? onDone)
    {
        GameManager.GiveCoins(amount, resourceFlowAnalyticsName, resourceFlowAnalyticsName + " Reward", ResourceFlowReason.Other);
        if (source is Component { Object.IsActiveInTree: true } from && UIManager.Current is { } ui)
            ui.moneyRewardVfx.ShowCurrencyVfx(from.Object, onDone);
        else onDone?.Invoke();
    }
}

/// <summary>Adds video tickets at once, tells whoever shows them, then shows them flying to their counter.</summary>
public sealed class SkipItsRewardHandler : ICurrencyRewardHandler
{
    public void Get(object? source, CurrencyData? currency, int amount, Action? onDone)
    {
        AdManager ads = AdManager.Instance;
        ads.SkipRvTickets = Saturating.Add(ads.SkipRvTickets, Math.Max(amount, 0));
        EventManager.AdSkipped?.Invoke();
        if (source is Component { Object.IsActiveInTree: true } from && UIManager.Current?.skipItsRewardVfx is { } flight)
            flight.ShowCurrencyVfx(from.Object, onDone);
        else onDone?.Invoke();
    }
}
