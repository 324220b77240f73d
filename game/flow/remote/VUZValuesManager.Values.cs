/*
 * Gives the rest of the game typed access to the remote values in VUZ. Values that hold a whole
 * document go through a RemoteDocument field, which is made with its key and a built-in document;
 * the matching property hands it the current raw value on each access. Plain numbers, switches and
 * texts are forwarded straight from VUZ, and short number lists are parsed by RemoteLists.
 * Initialize, in the other half of the class, calls ReadAhead once the balancing tables are set,
 * so that the documents have been read before Initialized is raised. A few members combine several
 * values into a decision, such as IsBeforeEolReward and UseWeaponPartSkins.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

// The values that are read at the moment of use.
public sealed partial class VUZValuesManager
{
    /// <summary>
    /// Each of these fields pairs with a property below that calls Read on it. A new one must also
    /// be named in ReadAhead, or its first parse falls at its first use in play.
    /// </summary>
    readonly RemoteDocument<TemporaryPieceData> temporaryPiece = new("RV_TEMPORARYPIECE_CONFIG", BuiltInDocuments.TemporaryPiece);
    readonly RemoteDocument<MysteryBoxData> mysteryBox = new("RV_GIFTEDPIECE_CONFIG", BuiltInDocuments.MysteryBox);
    readonly RemoteDocument<WeaponPowersRemoteConfig> weaponPowers = new("WEAPONPOWERS_CONFIG", BuiltInDocuments.WeaponPowers);
    readonly RemoteDocument<ChestRoomRemoteConfig> chestRoom = new("CHESTROOM_CONFIG", BuiltInDocuments.ChestRoom);
    /// <summary>
    /// This document, evolutiveIs and the special levels share BuiltInDocuments.Empty, whereas the
    /// others have a built-in document of their own.
    /// </summary>
    readonly RemoteDocument<NonRvIsPressureConfig> pressure = new("IS_PRESSURE_NON_RV_WATCHERS_CONFIG", BuiltInDocuments.Empty);
    /// <summary>
    /// The document is a bare array of numbers rather than an object, so it is given
    /// RemoteLists.Strict as well.
    /// </summary>
    readonly RemoteDocument<int[]> reviveBlocks =
        new("RV_REVIVE_BLOCKS_BEFORE_WEAPON", BuiltInDocuments.ReviveBlocks, RemoteLists.Strict);
    readonly RemoteDocument<PlayerAFKParameters> afk = new("AFK_IS_CONFIG", BuiltInDocuments.Afk);
    readonly RemoteDocument<EvolutiveISConfig> evolutiveIs = new("EVO_IS_CONFIG", BuiltInDocuments.Empty);

    /// <summary>
    /// Parses, while the game loads, the documents that are read at the moment of use: the first reading of one costs
    /// tens of kilobytes, which the menu would otherwise pay in the middle of a frame.
    /// </summary>
    void ReadAhead() => _ = (AfkIsParameters, EvolutiveISConfig, TemporaryPiece, MysteryBox, WeaponPowersConfig, ChestRoomConfig,
        NonRvIsPressureParams, ReviveBlocksBeforeWeapon);

    /// <summary>
    /// The raw value is fetched from VUZ anew on every access, here and in the properties like it.
    /// Code that needs one consistent reading over several steps should keep the result in a local.
    /// </summary>
    public PlayerAFKParameters AfkIsParameters => afk.Read(VUZ.AfkIsConfig);
    public EvolutiveISConfig EvolutiveISConfig => evolutiveIs.Read(VUZ.EvoIsConfig);
    public TemporaryPieceData TemporaryPiece => temporaryPiece.Read(VUZ.RvTemporarypieceConfig);
    public MysteryBoxData MysteryBox => mysteryBox.Read(VUZ.RvGiftedpieceConfig);
    public WeaponPowersRemoteConfig WeaponPowersConfig => weaponPowers.Read(VUZ.WeaponpowersConfig);
    public ChestRoomRemoteConfig ChestRoomConfig => chestRoom.Read(VUZ.ChestroomConfig);
    public NonRvIsPressureConfig NonRvIsPressureParams => pressure.Read(VUZ.IsPressureNonRvWatchersConfig);
    /// <summary>
    /// Goes through the whole document for its switch, so it follows the same reading as
    /// NonRvIsPressureParams.
    /// </summary>
    public bool NonRvIsPressureEnabled => NonRvIsPressureParams.enabled;

    /// <summary>Read once: a special level on offer must not change under the player.</summary>
    public SpecialLevelsData SpecialLevels =>
        field ??= new RemoteDocument<SpecialLevelsData>("SPECIAL_LEVELS_CONFIG", BuiltInDocuments.Empty)
            .Read(VUZ.SpecialLevelsConfig);

    /// <summary>
    /// Unlike the three lists below, this one has a document with a key and a built-in list, and is
    /// read ahead.
    /// </summary>
    public int[] ReviveBlocksBeforeWeapon => reviveBlocks.Read(VUZ.RvReviveBlocksBeforeWeapon);
    /// <summary>
    /// Parsed by RemoteLists on each access, with nothing kept here, so a loop should take the
    /// array once before it starts.
    /// </summary>
    public int[] EolCashRewards => RemoteLists.Lenient(VUZ.EolRewards);
    public int[] FactoryMaxIdleIncomes => RemoteLists.Lenient(VUZ.FactoryMaxidleincomes);
    public int[] WeaponPartSkinSocialProofPercentages => RemoteLists.Percentages(VUZ.WeaponpartSkinchoiceSocialproofPercentages);

    /// <summary>
    /// The three seasons compare one value with an exact, case-sensitive text, so at most one of
    /// them is true; "Halloween" with a capital, or any other text, leaves all three false.
    /// </summary>
    public bool HalloweenEvent => VUZ.ActiveEvent.Value == "halloween";
    public bool ChristmasEvent => VUZ.ActiveEvent.Value == "christmas";
    public bool EasterEvent => VUZ.ActiveEvent.Value == "easter";

    /// <summary>
    /// The threshold is inclusive: with 3 needed, 2 watched gives false and 3 gives true if the
    /// switch is on. The count is tested first, so AdManager.Instance is used even while the switch
    /// is off.
    /// </summary>
    public bool IsBeforeEolReward =>
        AdManager.Instance.WatchedRVs >= IsTriggerWatchedRvNeeded && VUZ.IsTriggerBeforeEolRewardsEnabled;

    public bool PowerSaveModeEnabled => VUZ.PowersaveSettingEnabled;
    public int PowerSaveCheckLevel => VUZ.PowersaveCheckLevel;
    public int PowerSaveFpsThreshold => VUZ.PowersaveFpsThreshold;
    public int PowerSaveFpsCap => VUZ.PowersaveFpsCap;
    public bool IsOnInventoryExit => VUZ.IsTriggerOnInventoryExitEnabled;
    public bool IsOnFactoryExit => VUZ.IsTriggerOnFactoryExitEnabled;
    public int IsTriggerWatchedRvNeeded => VUZ.IsTriggerBeforeEolRvtakenneed;
    public bool IsTriggerWatchedRvCountAsInterval => VUZ.IsTriggerBeforeEolRvcountasinterval;
    /// <summary>
    /// Handed over as raw text, like the shop configurations below; no parsing or checking happens
    /// here, so that falls to the caller.
    /// </summary>
    public string EndOfLevelBlocksJson => VUZ.EolBlocksConfig;
    public int ReviveFirstLevel => VUZ.RvReviveFirstlevel;
    public int ReviveDuration => VUZ.RvReviveDuration;
    public bool WeaponPartSkinsEnabled => VUZ.WeaponpartSkinchoiceEnabled;
    /// <summary>
    /// An inclusive lower bound on NewItemController.NewItemOpenedCount, applied in
    /// UseWeaponPartSkins.
    /// </summary>
    public int WeaponPartSkinAfterRegularUnlock => VUZ.WeaponpartSkinchoiceFirstsuggestion;
    public int WeaponPartSkinMinimumItemTier => VUZ.WeaponpartSkinchoiceMinimumtier;
    /// <summary>
    /// The value is unwrapped with Value first and then cast explicitly to float, which may round
    /// it.
    /// </summary>
    public float WeaponPartSkinStatBoost => (float)VUZ.WeaponpartSkinchoiceStatboost.Value;
    public bool WeaponPartSkinSocialProofEnabled => VUZ.WeaponpartSkinchoiceSocialproofEnabled;
    public bool ShouldShowBannerWithBottomBar => VUZ.BottombarWithbanner;
    public bool RvSpecialDoubleGunEnabled => VUZ.RvSpecialdoublegunEnabled;
    /// <summary>
    /// Returned whether or not RvSpecialDoubleGunEnabled is true, as are the trigger and the
    /// duration, so callers have to test the switch themselves.
    /// </summary>
    public int RvSpecialDoubleGunFirstLevel => VUZ.RvSpecialdoublegunFirstlevel;
    public int RvSpecialDoubleGunTrigger => VUZ.RvSpecialdoublegunTrigger;
    public int RvSpecialDoubleGunDuration => VUZ.RvSpecialdoublegunDuration;
    public bool RvSpecialTripleGunEnabled => VUZ.RvTripleguntimedEnabled;
    public float RvSpecialTripleGunAvailableTime => VUZ.RvTripleguntimedAvailabletime.Value;
    public bool RvSpecialKeepGunBonusEnabled => VUZ.RvKeepgunbonusEnabled;
    public float RvSpecialKeepGunBonusAvailableTime => (float)VUZ.RvKeepgunbonusAvailabletime.Value;
    public string ShopConfigJson => VUZ.ShopConfig;
    public string SkinShopConfigJson => VUZ.SkinsShopConfig;
    public string CharmsShopConfigJson => VUZ.CharmsShopConfig;
    public int RvEolMultiplierFirstLevel => VUZ.RvEolmultiplierFirstlevel;
    public int RvEolMultiplierSkipDelay => VUZ.RvEolmultiplierSkipdelay;
    public int NotificationPopupLevel => VUZ.NotificationsPopupLevel;
    public bool DailyRewardNotificationEnabled => VUZ.NotificationDailyrewardavailableEnabled;
    public bool ShootingRangeNotificationEnabled => VUZ.NotificationShootingrangeavailableEnabled;
    public bool FactoryCapNotificationEnabled => VUZ.NotificationFactorycapreachedEnabled;
    public int BuyPieceRvFirstLevel => VUZ.BuyPieceRvFirstlevel;
    public bool BuyPiecePerLevelCapEnabled => VUZ.RvBuypieceCapperlevelEnabled;
    /// <summary>
    /// Does not look at BuyPiecePerLevelCapEnabled: the amount comes back even when the cap is
    /// switched off.
    /// </summary>
    public int BuyPieceCapAmount => VUZ.RvBuypieceCapperlevelAmount;
    public bool ChainOffersEnabled => VUZ.ChainrewardEnabled;
    public bool MergeOnDragEnabled => VUZ.RgeOnDrag;
    public bool WeaponPowersEnabled => VUZ.WeaponpowersEnabled;
    public bool ShootingRangeEnabled => VUZ.ShootingrangeEnabled;
    public bool RvAlwaysResetISCooldown => VUZ.RvCooldownReset;
    public int EvolutiveISSystem => VUZ.EvoIsSystem;
    public bool ExtraRVEnabled => VUZ.RvVeryhighvalueEnabled;
    public bool ChestRoomEnabled => VUZ.ChestroomEnabled;
    public bool DailyMissionsEnabled => VUZ.DailymissionsEnabled;
    public bool DailyRewardsEnabled => VUZ.DailyrewardsEnabled;
    public bool IapPerWeaponEnabled => VUZ.IapPerWeaponEnabled;
    public bool EvolutionTimelineEnabled => VUZ.EvolutionTimelineEnabled;
    /// <summary>
    /// Independent of EvolutionTimelineEnabled, which the caller must test separately.
    /// </summary>
    public int EvolutionTimelineFirstLevel => VUZ.EvolutionTimelineFirstLevel;
    public bool IsEvolutionTimelineHiddenByDefault => VUZ.EvolutionTimelineHideByDefault;
    public int RvDailyLimit => VUZ.BuypieceRvLimitation;
    public int InterAmountToRefreshRvLimit => VUZ.BuypieceRvLimitationRefresh;
    public int WeaponsAvailableForPurchase => VUZ.IapWeaponsAvailableforpurchase;
    public int InLevelRvTimerInSeconds => VUZ.RvWithinlevelTimer;
    public bool EnergySystemEnabled => VUZ.EnergySystemEnabled;

    /// <summary>
    /// All three conditions must hold, and both bounds are inclusive. With 4 openings and tier 3
    /// required, a tier 3 part after 4 openings passes, while tier 2, or only 3 openings, does not.
    /// </summary>
    public bool UseWeaponPartSkins(int tier) =>
        WeaponPartSkinsEnabled && NewItemController.NewItemOpenedCount >= WeaponPartSkinAfterRegularUnlock
            && tier >= WeaponPartSkinMinimumItemTier;
}
