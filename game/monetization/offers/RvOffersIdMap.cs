namespace Brassline.Game;

/// <summary>Which popup serves a video offer of the remote document.</summary>
public sealed record RvOffersIdMap(string id, NewOfferPopup? offer);
