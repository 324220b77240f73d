using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>Lets the meta systems spend the ad policy's tickets.</summary>
public sealed class RunnerRvTicketsProvider(Sprite ticketIcon) : IRvTicketsProvider
{
    bool initialized;

    public event Action<int>? RvTicketsChanged;

    /// <summary>Unlimited tickets count down like any others, but never read as fewer than one.</summary>
    public int RvTickets
    {
        get
        {
            Init();
            AdManager ads = AdManager.Instance;
            return ads.HasSkipRvTickets ? Math.Max(1, ads.SkipRvTickets) : 0;
        }
        set => AdManager.Instance.SkipRvTickets += value - RvTickets;
    }

    public Sprite Icon => ticketIcon;

    public void Init()
    {
        if (initialized) return;

        initialized = true;
        AdManager.SkipRvTicketsChanged += OnTicketsChanged;
        EventManager.AdSkipped += Announce;
    }

    public void Dispose()
    {
        AdManager.SkipRvTicketsChanged -= OnTicketsChanged;
        EventManager.AdSkipped -= Announce;
    }

    void OnTicketsChanged(int count) => Announce();

    void Announce() => RvTicketsChanged?.Invoke(RvTickets);
}
