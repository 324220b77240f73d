namespace Brassline.Game;

/// <summary>Shows what an offer costs: a ticket if the player holds one, or else a video.</summary>
public sealed class TicketAndRVIconToggler : RvDisplay
{
    public required SceneObject rvIcon { get; init; }
    public required SceneObject ticketIcon { get; init; }

    protected override void OnAvailabilityChanged()
    {
        ticketIcon.Active = AdManager.Instance.HasSkipRvTickets;
        rvIcon.Active = !ticketIcon.Active;
    }
}

/// <summary>
/// Counts the tickets that an offer would spend: those of its own kind while there are any, then the general ones.
/// </summary>
public sealed class SkipItUi : RvDisplay
{
    /// <summary>The font draws that sign far smaller than its digits.</summary>
    const float InfinityScale = 1.9f;

    public required SceneObject panel { get; init; }
    public required Label countText { get; init; }

    /// <summary>The picture for each kind that it may show; <see cref="SkipType.None"/> is the general ticket.</summary>
    public required IReadOnlyDictionary<SkipType, SceneObject> skipTypeObjects { get; init; }

    public SkipType skipType { get; init; }
    public bool doNotCloseWhenZero { get; init; }

    protected override void OnAvailabilityChanged()
    {
        AdManager ads = AdManager.Instance;
        bool hasOwn = skipType.Held > 0;
        foreach ((SkipType kind, SceneObject picture) in skipTypeObjects)
            picture.Active = kind == (hasOwn ? skipType : SkipType.None);
        panel.Active = hasOwn || ads.HasSkipRvTickets || doNotCloseWhenZero;

        bool endless = !hasOwn && ads.HasUnlimitedSkipRvTickets;
        countText.Text = endless ? "∞" : $"x{(hasOwn ? skipType.Held : ads.SkipRvTickets)}";
        countText.Object.Scaled(endless ? InfinityScale : 1);
    }
}
