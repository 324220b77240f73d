/*
 * Runs the sale of merge pieces. The price lives in the store and comes from a price step kept for
 * each weapon. ClickBuyChest sells for coins and OnGunMergePieceRewarded gives a piece for a
 * video; both refresh the price, create the piece and end in OnPieceBought. AdjustBuyButtons then
 * chooses the one button to show, and OnFrame holds the video button back for a while after coins
 * run out. SetUpBuying must run before any of this, to prepare the board and attach the handlers.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>The buttons that take turns beside the battle button, and the price labels of two of them.</summary>
/// <param name="Green">Buys a piece for coins.</param>
/// <param name="Grey">Shows the price that cannot be paid.</param>
/// <param name="Rewarded">Gives a piece for a video.</param>
public sealed record BuyButtons(
    SceneObject Green, SceneObject Grey, HotRvButtonModel Rewarded, SceneObject mysteryBoxButton, SceneObject mergeAllButton,
    Label[] Prices)
{
    /// <summary>
    /// Passing an object that is not one of the five hides them all.
    /// </summary>
    public void ShowOnly(SceneObject shown)
    {
        ReadOnlySpan<SceneObject> buttons = [Green, Grey, Rewarded.Object, mysteryBoxButton, mergeAllButton];
        foreach (SceneObject button in buttons) button.Active = button == shown;
    }
}

// Buying merge pieces: the price, and which button offers the next one.
public sealed partial class UIManager
{
    const string PriceKey = "ChestCoin", PurchasesAtThisPriceKey = "UpgradeCount", FirstPriceKey = "FirstChestBuy";
    const string BoughtThisLevelKey = "PiecesBoughtWithCashThisLevel";
    const int PurchasesPerPrice = 3, FirstPriceShortfall = 5;

    float buyTime;
    bool buyPieceWithRvDelayActive;

    public required BuyButtons Buy { get; init; }

    public static int PiecesBoughtWithCashThisLevel
    {
        get => Store.GetInt(BoughtThisLevelKey);
        set => Store.SetInt(BoughtThisLevelKey, value);
    }

    /// <summary>What the next piece costs, as the buttons show it.</summary>
    public static int PiecePrice
    {
        // Until a price is stored, the first weapon's starting cost applies. A negative figure is
        // read as zero, so that buying can never pay coins out.
        get => Math.Max(Store.GetInt(PriceKey, WeaponManager.Instance.GetWeaponStatusSO(0).startUpgradeCost), 0);
        private set => Store.SetInt(PriceKey, value);
    }

    /// <summary>
    /// Each weapon climbs its own price ladder, while the count of purchases at the current price
    /// is shared by all weapons.
    /// </summary>
    static string PriceStepKey => $"pieceCount{WeaponManager.Instance.currentWeapon}";

    /// <summary>
    /// Without remote values, or with the cap switched off, there is no limit. A cap of 5 is
    /// reached once five pieces are bought, and takes effect through the choice of button.
    /// </summary>
    static bool IsCapped => VUZValuesManager.Instance is { BuyPiecePerLevelCapEnabled: true } remote
        && PiecesBoughtWithCashThisLevel >= remote.BuyPieceCapAmount;

    SceneObject CurrentChestButton => Buy.Green.Active ? Buy.Green : Buy.Grey.Active ? Buy.Grey : Buy.Rewarded.Object;

    /// <summary>
    /// While this holds, a player who cannot buy for coins sees the grey button instead of the
    /// video one.
    /// </summary>
    bool IsVideoBlocked => GameManager.Level == 1 || buyPieceWithRvDelayActive
        || GameManager.Level < VUZValuesManager.Instance.BuyPieceRvFirstLevel || AdManager.Instance.HasReachedDailyRvLimit;

    public static int GetPurchasePrice() =>
        VUZValuesManager.Instance.GetMergePiecePrice(WeaponManager.Instance.currentWeapon, Store.GetInt(PriceStepKey));

    public static void OnMergeAllClicked() => SpawnManager.Instance.MergeAll();

    /// <summary>
    /// The order is the priority. A full board has no room for a piece or a box, so merging comes
    /// first; a waiting box comes before any purchase; a capped player gets the grey or the video
    /// button however many coins they have.
    /// </summary>
    public void AdjustBuyButtons() => Buy.ShowOnly(
        SpawnManager.Instance.isAllFilled() ? Buy.mergeAllButton
        : MysteryBoxProgression.HasBoxToPlace ? Buy.mysteryBoxButton
        : !IsCapped && GameManager.Coins >= PiecePrice ? Buy.Green
        : IsVideoBlocked ? Buy.Grey
        : Buy.Rewarded.Object);

    public void CheckAdjustBuyButtons()
    {
        if (!PlayerController.Instance.noMoneyGain && !GameManager.Instance.Running) AdjustBuyButtons();
    }

    /// <summary>
    /// Stores the price for the current weapon and step before the labels are drawn, since they
    /// read PiecePrice.
    /// </summary>
    public int UpdateChestPurchaseCoinText()
    {
        int price = PiecePrice = GetPurchasePrice();
        AdjustBuyChestText();
        return price;
    }

    public void AdjustBuyChestText()
    {
        // The very first piece can always be paid, and leaves the player just short of a second.
        if (GameManager.Level == 1 && !Store.GetBool(FirstPriceKey))
        {
            Store.SetBool(FirstPriceKey, true);
            // With 100 coins and a price of 40 this gives |100 - 40 + 5| = 65, which leaves 35
            // coins, 5 short of another 40. The minimum keeps the result within what the player
            // has. The flag stored above makes this happen once only.
            PiecePrice = Math.Min(GameManager.Coins, Math.Abs(GameManager.Coins - PiecePrice + FirstPriceShortfall));
        }
        foreach (Label label in Buy.Prices) label.Show(PiecePrice, prefix: "$");
    }

    public void ClickBuyChest()
    {
        // Taken before the price moves on below, so that the player pays the figure the button
        // showed.
        int amount = PiecePrice;
        if (GameManager.Coins < amount) return;
        // The board can be full although the button is still up; nothing has been charged or
        // counted yet, so only the buttons need correcting.
        if (SpawnManager.Instance.isAllFilled())
        {
            AdjustBuyButtons();
            return;
        }

        // When the shared count reaches three, the current weapon's price goes up a step and the
        // count starts again. This must come before the new price is computed.
        if (Store.Increment(PurchasesAtThisPriceKey) >= PurchasesPerPrice)
        {
            Store.Increment(PriceStepKey);
            Store.SetInt(PurchasesAtThisPriceKey, 0);
        }
        int nextPrice = UpdateChestPurchaseCoinText();
        GameManager.WithdrawCoins(amount, GameManager.MergePieceResourceItemType,
            GameManager.MergePieceResourceItemId_Buy, ResourceFlowReason.Other);
        PiecesBoughtWithCashThisLevel++;
        // Runs after the withdrawal and the count, so that both the coins left and the cap include
        // this purchase.
        buyPieceWithRvDelayActive = nextPrice >= GameManager.Coins || IsCapped;
        SpawnManager.Instance.CreateItem();
        OnPieceBought();
    }

    /// <summary>
    /// A video piece costs no coins and does not count towards the cap. It raises the price step by
    /// one straight away, where coin purchases need three.
    /// </summary>
    public void OnGunMergePieceRewarded(bool wasHotRv)
    {
        UpdateChestPurchaseCoinText();
        Store.Increment(PriceStepKey);
        if (wasHotRv || Buy.Rewarded.IsExtraValueRv) SpawnManager.Instance.CreateItemLevelPlus();
        else SpawnManager.Instance.CreateItem();
        OnPieceBought();
    }

    protected override void OnEnable()
    {
        // These events are static and outlive the scene, so OnDisable must detach the same
        // handlers, or they would be called on a manager that is gone.
        MysteryBox.Opened += MysteryBoxOnOpened;
        MysteryBoxProgression.AvailableMysteryBoxesChanged += MysteryBoxProgressionOnAvailableMysteryBoxesChanged;
    }

    protected override void OnDisable()
    {
        MysteryBox.Opened -= MysteryBoxOnOpened;
        MysteryBoxProgression.AvailableMysteryBoxesChanged -= MysteryBoxProgressionOnAvailableMysteryBoxesChanged;
    }

    // The video button keeps away for a moment after the last coin purchase, so that a hasty tap does not start a video.
    protected override void OnFrame()
    {
        // The wait stands still while a mystery box is to be placed, as its button goes before the
        // video button anyway.
        if (!buyPieceWithRvDelayActive || MysteryBoxProgression.HasBoxToPlace) return;

        buyTime += Time.Delta;
        if (buyTime < VUZ.BuyPieceRvDelay.Value) return;

        (buyPieceWithRvDelayActive, buyTime) = (false, 0);
        AdjustBuyButtons();
    }

    /// <summary>
    /// To be called once for each manager: a second call would attach the handlers twice, and one
    /// video would then give two pieces.
    /// </summary>
    void SetUpBuying()
    {
        SpawnManager.Instance.Init();
        SpawnManager.Instance.OnPieceWasAddedRemoved += AdjustBuyButtons;
        Buy.Rewarded.OnRvRewarded += OnGunMergePieceRewarded;
        AdjustBuyChestText();
    }

    /// <summary>
    /// The end shared by both ways of getting a piece; the piece must already be on the board,
    /// because the tutorial's next hint looks for a pair there.
    /// </summary>
    void OnPieceBought()
    {
        SpawnManager.Instance.OnPieceAddedRemoved();
        AdjustCoinText();
        if (tutorial1Started) EndBuyTutorial();
        MysteryBoxProgression.CurrentGoal++;
    }

    void MysteryBoxOnOpened(MysteryBox box) => AdjustBuyButtons();

    void MysteryBoxProgressionOnAvailableMysteryBoxesChanged(int count) => AdjustBuyButtons();
}
