namespace Orvo.Sdk.Ads.Mediation;

/// <summary>A secondary ad network that bids before the mediation SDK loads. It must answer every request.</summary>
public interface IPreBidSdk
{
    void Start(string applicationId);

    void EnableLogging();

    void EnableTestMode();

    /// <param name="onBid">Takes the object that the network's mediation adapter understands.</param>
    void Request(BidRequest request, Action<object> onBid, Action<BidError> onError);
}

/// <param name="Mediator">The mediation platform that asks.</param>
public abstract record BidRequest(int Width, int Height, string SlotId, string Mediator);

public sealed record BannerBidRequest(string SlotId, string Mediator) : BidRequest(320, 50, SlotId, Mediator);

public sealed record VideoBidRequest(string SlotId, string Mediator) : BidRequest(320, 480, SlotId, Mediator);

/// <param name="Inner">The object that the network's mediation adapter understands.</param>
public sealed record BidError(string Message, object Inner);

/// <summary>Declines every request at once.</summary>
sealed class DesktopPreBidSdk : IPreBidSdk
{
    const string NoBid = "No bidder serves the desktop.";

    public void Start(string applicationId) { }

    public void EnableLogging() { }

    public void EnableTestMode() { }

    public void Request(BidRequest request, Action<object> onBid, Action<BidError> onError) =>
        onError(new BidError(NoBid, NoBid));
}
