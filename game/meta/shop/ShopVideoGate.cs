namespace Brassline.Game;

/// <summary>Greys out the shop's shared video button while neither a video nor a ticket of the page's kind can pay.</summary>
public sealed class ShopVideoGate : RvDisplay
{
    protected override void OnAvailabilityChanged() =>
        Object.Get<Button>().Interactable = IsAvailable || (ShopManager.Current?.PageTickets.Held ?? 0) > 0;
}
