namespace Brassline.Game;

/// <summary>Offers five coins more for every pile of coins picked up in a run.</summary>
public sealed class NewOfferMoneyClaim : NewOfferPopup
{
    public const string MoneyCountKey = "AddMoneyCount";
    const int Step = 5;

    public required Label currentText { get; init; }
    public required Label nextText { get; init; }

    /// <summary>Coins per pile; a damaged count reads as the least there is.</summary>
    public static int MoneyCount => Math.Max(Store.GetInt(MoneyCountKey, Step), Step);

    protected override void OnShown()
    {
        currentText.Show(MoneyCount, "+");
        nextText.Show(MoneyCount + Step, "+");
    }

    protected override void Reward() => Store.SetInt(MoneyCountKey, MoneyCount + Step);
}
