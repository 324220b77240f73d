namespace Brassline.Game;

/// <summary>Shows the player's video tickets under the coins, while there are any.</summary>
public sealed class TicketCounter : Component
{
    public required SceneObject Pill { get; init; }
    public required Lettering Count { get; init; }

    protected override void OnEnable()
    {
        AdManager.SkipRvTicketsChanged += Show;
        Show(AdManager.Current?.SkipRvTickets ?? 0);
    }

    protected override void OnDisable() => AdManager.SkipRvTicketsChanged -= Show;

    void Show(int tickets)
    {
        Pill.Active = tickets > 0;
        Count.Show(tickets);
    }
}
