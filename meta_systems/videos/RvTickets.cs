using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>How the meta systems' video buttons behave.</summary>
/// <param name="SkipRewardedVideoWithTickets">Whether a ticket may stand in for a video; that takes a provider.</param>
public sealed record MetaRewardVideoService(
    bool SkipRewardedVideoWithTickets = false, IRvTicketsProvider? RvTicketsProvider = null)
{
    public void SuggestRewardVideo(string placement) => Analytics.RewardedAdSuggested(placement);
}

/// <summary>The player's tickets, wherever the game keeps them.</summary>
public interface IRvTicketsProvider : IDisposable
{
    event Action<int>? RvTicketsChanged;

    int RvTickets { get; set; }
    Sprite Icon { get; }

    void Init();
}

/// <summary>An amount of something that the player collects.</summary>
public sealed class CurrencyData(string name) : IntScriptableData(name)
{
    public required string label { get; init; }
    public required Sprite icon { get; init; }
    public Template? particleObject { get; init; }
    public bool showWallet { get; init; }
    public bool hideIfZero { get; init; }
}

/// <summary>For a game whose tickets are a currency.</summary>
public sealed class CurrencyDataRvTicketsProvider(CurrencyData currencyData) : IRvTicketsProvider
{
    public event Action<int>? RvTicketsChanged;

    public int RvTickets
    {
        get => currencyData.Value;
        set => Announce(currencyData.Value = value);
    }

    public Sprite Icon => currencyData.icon;

    public void Init() => currencyData.OnValueChange += Announce;

    public void Dispose() => currencyData.OnValueChange -= Announce;

    void Announce(int count) => RvTicketsChanged?.Invoke(count);
}
