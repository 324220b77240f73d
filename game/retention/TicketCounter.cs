namespace Brassline.Game;

/// <summary>
/// Shows the player's video tickets under the coins, while there are any. Every change of the tickets is told as a skipped
/// ad, whoever makes it (a ticket spent, the pass, the shop, a reward); a change through the ticket count is seen too.
/// </summary>
public sealed class TicketCounter : Component
{
    public required SceneObject Pill { get; init; }
    public required Lettering Count { get; init; }

    protected override void OnEnable()
    {
        AdManager.SkipRvTicketsChanged += Show;
        EventManager.AdSkipped += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        AdManager.SkipRvTicketsChanged -= Show;
        EventManager.AdSkipped -= Refresh;
    }

    void Refresh() => Show(AdManager.Current?.SkipRvTickets ?? 0);

    void Show(int tickets)
    {
        Pill.Active = tickets > 0;
        Count.Show(tickets);
    }
}
