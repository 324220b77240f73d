/*
 * Plays a single tween sequence from Setup, and on landing pays through UIManager, pulses the
 * counter and deactivates the coin.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>A coin that hops aside, swells, and is paid when it has flown to the counter.</summary>
public sealed class MoneyPopup : Component
{
    public void Setup(int moneyAmount, string itemType, string itemId, ResourceFlowReason reason)
    {
        UIManager ui = UIManager.Instance;
        Object.Scaled(1).Sequence()
            .Then(Object.MoveLocalTo(new Vector3(Chance.InsideUnitCircle, 0).Normalized * 250, 0.2f, Ease.Linear).Relative())
            .Then(Object.ScaleTo(0.6f, 0.1f, Ease.Linear).Relative())
            .Pause(0.1f)
            .Then(Object.MoveTo(ui.CoinTransform.Position + Vector3.Right * 50, 0.7f, Ease.Linear))
            .With(Object.ScaleTo(-0.3f, 0.7f, Ease.Linear).Relative())
            .OnComplete(() =>
            {
                // Nothing is paid until the sequence completes, about 1.1 seconds after Setup: 0.2
                // + 0.1 + 0.1 + 0.7, as the last shrink runs alongside the flight.
                ui.AddCoin(moneyAmount, itemType, itemId, reason);
                ui.MoneyScale();
                Object.Active = false;
            });
    }
}
