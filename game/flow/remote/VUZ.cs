/*
 * Maps the names of live-ops settings to typed observables held in Config.VuzDatabase, and pairs
 * each with a built-in default. Reading a property runs one of four helpers, Flag, Whole, Real or
 * Text, which asks the database table of that type for the key and hands over the default. The
 * class has no fields, so whatever readers share lives in the database. Structured settings leave
 * here as plain text; VUZValuesManager passes some of them through RemoteDocument, which parses
 * them. A feature's switch and its settings are often separate keys, so changing one leaves the
 * other as it was. The properties follow the alphabet, not their use.
 */
using RiviDezuz.Varnel;

namespace Brassline.Game;

/// <summary>Every remote value that the game knows, with the default that holds until live ops replaces it.</summary>
public static class VUZ
{
    /// <summary>
    /// The default is the word "none", so a test for an empty text would not match it; compare with
    /// the word itself.
    /// </summary>
    public static Observable<string> ActiveEvent => Text("ACTIVE_EVENT", "none");
    public static Observable<bool> AdPoliciesEnable => Flag("AD_POLICIES_ENABLE", false);
    /// <summary>
    /// Android and iOS have separate entries with their own defaults, so replacing one leaves the
    /// other platform's value alone.
    /// </summary>
    public static Observable<string> AdqualityApiKeyAndroid =>
        Text("ADQUALITY_API_KEY_ANDROID", BuiltInDocuments.AdQualityAndroidKey);
    public static Observable<string> AdqualityApiKeyIos => Text("ADQUALITY_API_KEY_IOS", BuiltInDocuments.AdQualityIosKey);
    public static Observable<bool> AdqualityDebugBlockAllAds => Flag("ADQUALITY_DEBUG_BLOCK_ALL_ADS", false);
    public static Observable<bool> AdqualityEnabled => Flag("ADQUALITY_ENABLED", true);
    /// <summary>
    /// Starts at 31, while the rewarded limit below starts at 62. Each limit has its own key and
    /// its own list of networks, so neither follows when the other is changed.
    /// </summary>
    public static Observable<int> AdqualityInterstitialAdTimeLimit => Whole("ADQUALITY_INTERSTITIAL_AD_TIME_LIMIT", 31);
    /// <summary>
    /// The text of an empty JSON array. It arrives as a string of two characters, so its Length is
    /// 2, not 0, and it has to be parsed before entries can be counted.
    /// </summary>
    public static Observable<string> AdqualityInterstitialAdTimeLimitNetworks =>
        Text("ADQUALITY_INTERSTITIAL_AD_TIME_LIMIT_NETWORKS", "[]");
    public static Observable<bool> AdqualityMuteAutoplaySoundAds => Flag("ADQUALITY_MUTE_AUTOPLAY_SOUND_ADS", false);
    public static Observable<int> AdqualityRewardedAdTimeLimit => Whole("ADQUALITY_REWARDED_AD_TIME_LIMIT", 62);
    public static Observable<string> AdqualityRewardedAdTimeLimitNetworks =>
        Text("ADQUALITY_REWARDED_AD_TIME_LIMIT_NETWORKS", "[]");
    public static Observable<string> AdqualitySdk => Text("ADQUALITY_SDK", BuiltInDocuments.AdQuality);
    public static Observable<string> AdqualityTargetedAdNetworks => Text("ADQUALITY_TARGETED_AD_NETWORKS", "[]");
    /// <summary>
    /// Banner, interstitial and rewarded video have the same three settings: a cadence, a switch
    /// and a value threshold. The defaults differ: banner and interstitial start switched off with
    /// a cadence of 1, rewarded video starts switched on with a cadence of 10.
    /// </summary>
    public static Observable<int> AfAdViewBannerTriggerCadence => Whole("AF_AD_VIEW_BANNER_TRIGGER_CADENCE", 1);
    public static Observable<bool> AfAdViewBannerTriggerEnabled => Flag("AF_AD_VIEW_BANNER_TRIGGER_ENABLED", false);
    public static Observable<double> AfAdViewBannerTriggerValueThreshold =>
        Real("AF_AD_VIEW_BANNER_TRIGGER_VALUE_THRESHOLD", 0.0);
    public static Observable<int> AfAdViewInterstitialTriggerCadence => Whole("AF_AD_VIEW_INTERSTITIAL_TRIGGER_CADENCE", 1);
    public static Observable<bool> AfAdViewInterstitialTriggerEnabled => Flag("AF_AD_VIEW_INTERSTITIAL_TRIGGER_ENABLED", false);
    public static Observable<double> AfAdViewInterstitialTriggerValueThreshold =>
        Real("AF_AD_VIEW_INTERSTITIAL_TRIGGER_VALUE_THRESHOLD", 0.0);
    public static Observable<int> AfAdViewRewardedVideoTriggerCadence => Whole("AF_AD_VIEW_REWARDED_VIDEO_TRIGGER_CADENCE", 10);
    public static Observable<bool> AfAdViewRewardedVideoTriggerEnabled => Flag("AF_AD_VIEW_REWARDED_VIDEO_TRIGGER_ENABLED", true);
    public static Observable<double> AfAdViewRewardedVideoTriggerValueThreshold =>
        Real("AF_AD_VIEW_REWARDED_VIDEO_TRIGGER_VALUE_THRESHOLD", 0.0);
    public static Observable<string> AfkIsConfig => Text("AFK_IS_CONFIG", BuiltInDocuments.Afk);
    public static Observable<int> BannerMinLevel => Whole("BANNER_MIN_LEVEL", 1);
    /// <summary>
    /// The key names no unit, unlike IS_DEFAULT_RETRY_DELAY_MS, so look at what the reader does
    /// with the number before changing it. Of the three banner delays, the two for preloading start
    /// at 0 and the one for showing starts at 400.
    /// </summary>
    public static Observable<int> BannerPreloadBootDelay => Whole("BANNER_PRELOAD_BOOT_DELAY", 0);
    public static Observable<int> BannerPreloadOnboardingBootDelay => Whole("BANNER_PRELOAD_ONBOARDING_BOOT_DELAY", 0);
    public static Observable<int> BannerShowOnboardingBootDelay => Whole("BANNER_SHOW_ONBOARDING_BOOT_DELAY", 400);
    /// <summary>
    /// The text of an empty JSON object. Parsed into a class whose members have initial values, it
    /// leaves them at those values, so the effective defaults are then found in that class and not
    /// here.
    /// </summary>
    public static Observable<string> BattlePassConfig => Text("BATTLE_PASS_CONFIG", "{}");
    /// <summary>
    /// Held in the Ints table, not in Booleans. Turning it into a Flag would look the key up in the
    /// other table, so the type that live ops sends would have to change with it.
    /// </summary>
    public static Observable<int> BattlePassOpen => Whole("BATTLE_PASS_OPEN", 0);
    public static Observable<bool> BottombarWithbanner => Flag("BOTTOMBAR_WITHBANNER", true);
    public static Observable<double> BuyPieceRvDelay => Real("BUY_PIECE_RV_DELAY", 0.0);
    public static Observable<int> BuyPieceRvFirstlevel => Whole("BUY_PIECE_RV_FIRSTLEVEL", 0);
    /// <summary>
    /// This key starts with BUYPIECE, while the two above start with BUY_PIECE. The spelling is
    /// part of the lookup, so tidying the string would ask for a different entry and leave the
    /// value sent under this name unread.
    /// </summary>
    public static Observable<int> BuypieceRvLimitation => Whole("BUYPIECE_RV_LIMITATION", -1);
    public static Observable<int> BuypieceRvLimitationRefresh => Whole("BUYPIECE_RV_LIMITATION_REFRESH", -1);
    public static Observable<int> CameraType => Whole("CAMERA_TYPE", 0);
    /// <summary>
    /// The default comes from the type ChainOffersConfig, whose name differs from the key's
    /// CHAINREWARD; search for both when tracing this setting.
    /// </summary>
    public static Observable<string> ChainrewardConfig => Text("CHAINREWARD_CONFIG", Game.ChainOffersConfig.BuiltIn);
    public static Observable<bool> ChainrewardEnabled => Flag("CHAINREWARD_ENABLED", true);
    public static Observable<string> CharmsConfig => Text("CHARMS_CONFIG", CharmsRemoteConfig.BuiltIn);
    public static Observable<string> CharmsShopConfig => Text("CHARMS_SHOP_CONFIG", ShopDocuments.Charms);
    /// <summary>
    /// When the text is read as ChestRoomRemoteConfig, a default can come from two places: a member
    /// named in the text takes its value from there, and one left out keeps the initial value
    /// written in the record.
    /// </summary>
    public static Observable<string> ChestroomConfig => Text("CHESTROOM_CONFIG", BuiltInDocuments.ChestRoom);
    public static Observable<bool> ChestroomEnabled => Flag("CHESTROOM_ENABLED", false);
    public static Observable<bool> ClientWaterfallEnabled => Flag("CLIENT_WATERFALL_ENABLED", true);
    /// <summary>
    /// VUZValuesManager.DailyMissionsConfig takes the current text at each call but parses it again
    /// only when it differs from the last one. The same built-in text serves twice: as the default
    /// here and as the fallback there when a replacement cannot be parsed.
    /// </summary>
    public static Observable<string> DailymissionsConfig => Text("DAILYMISSIONS_CONFIG", BuiltInDocuments.DailyMissions);
    public static Observable<bool> DailymissionsEnabled => Flag("DAILYMISSIONS_ENABLED", true);
    public static Observable<string> DailyrewardsConfig => Text("DAILYREWARDS_CONFIG", BuiltInDocuments.DailyRewards);
    public static Observable<bool> DailyrewardsEnabled => Flag("DAILYREWARDS_ENABLED", false);
    public static Observable<int> DoubleGunDuration => Whole("DOUBLE_GUN_DURATION", 2);
    public static Observable<int> DoubleGunIntroduction => Whole("DOUBLE_GUN_INTRODUCTION", 5);
    public static Observable<bool> EnableBanner => Flag("ENABLE_BANNER", true);
    public static Observable<bool> EnableInterstitialOnShopEnter => Flag("ENABLE_INTERSTITIAL_ON_SHOP_ENTER", true);
    public static Observable<bool> EnableInterstitialOnShopExit => Flag("ENABLE_INTERSTITIAL_ON_SHOP_EXIT", true);
    /// <summary>
    /// The prefix Game is needed because this property has the same name as the type. Without it,
    /// EnergySystemConfig would mean the property, an Observable&lt;string&gt; with no such BuiltIn
    /// text, and the line would not compile.
    /// </summary>
    public static Observable<string> EnergySystemConfig => Text("ENERGY_SYSTEM_CONFIG", Game.EnergySystemConfig.BuiltIn);
    public static Observable<bool> EnergySystemEnabled => Flag("ENERGY_SYSTEM_ENABLED", false);
    public static Observable<string> EolBlocksConfig => Text("EOL_BLOCKS_CONFIG", BuiltInBlocks.Json);
    public static Observable<string> EolRewards => Text("EOL_REWARDS", "\"\"");
    public static Observable<string> EvoIsConfig => Text("EVO_IS_CONFIG", "{}");
    public static Observable<int> EvoIsSystem => Whole("EVO_IS_SYSTEM", 0);
    public static Observable<bool> EvolutionTimelineEnabled => Flag("EVOLUTION_TIMELINE_ENABLED", false);
    public static Observable<int> EvolutionTimelineFirstLevel => Whole("EVOLUTION_TIMELINE_FIRST_LEVEL", 1);
    public static Observable<bool> EvolutionTimelineHideByDefault => Flag("EVOLUTION_TIMELINE_HIDE_BY_DEFAULT", false);
    /// <summary>
    /// The key string also stands in VUZValuesManager, where it only names the value in a warning.
    /// The lookup depends on the string here, but a renamed key has to change in both places or the
    /// log would point to the old name.
    /// </summary>
    public static Observable<string> FactoryMachinesConfig => Text("FACTORY_MACHINES_CONFIG", BuiltInDocuments.FactoryMachines);
    public static Observable<string> FactoryMaxidleincomes => Text("FACTORY_MAXIDLEINCOMES", BuiltInDocuments.IdleIncomes);
    public static Observable<string> FactoryMetaConfig => Text("FACTORY_META_CONFIG", BuiltInDocuments.FactoryMeta);
    public static Observable<int> FirstIs => Whole("FIRST_IS", 5);
    public static Observable<int> ForcedInternetOpen => Whole("FORCED_INTERNET_OPEN", 0);
    public static Observable<int> HighValueAdIs => Whole("HIGH_VALUE_AD_IS", 1);
    public static Observable<int> HighValueAdRv => Whole("HIGH_VALUE_AD_RV", 1);
    public static Observable<int> HighValueAdsOpen => Whole("HIGH_VALUE_ADS_OPEN", 0);
    public static Observable<bool> IapPerWeaponEnabled => Flag("IAP_PER_WEAPON_ENABLED", false);
    public static Observable<int> IapWeaponsAvailableforpurchase => Whole("IAP_WEAPONS_AVAILABLEFORPURCHASE", -1);
    public static Observable<int> InitialAvailableCoins => Whole("INITIAL_AVAILABLE_COINS", 0);
    /// <summary>
    /// An attempt limit and a delay in milliseconds form a pair: 5 and 0 here, 3 and 3000 (three
    /// seconds) under the HVA keys. The RV keys further down repeat the pattern with 5 attempts in
    /// both pairs, so a change to all load retries touches eight entries.
    /// </summary>
    public static Observable<int> IsDefaultMaxAttemptsPerLoad => Whole("IS_DEFAULT_MAX_ATTEMPTS_PER_LOAD", 5);
    public static Observable<int> IsDefaultRetryDelayMs => Whole("IS_DEFAULT_RETRY_DELAY_MS", 0);
    public static Observable<int> IsHvaMaxAttemptsPerLoad => Whole("IS_HVA_MAX_ATTEMPTS_PER_LOAD", 3);
    public static Observable<int> IsHvaRetryDelayMs => Whole("IS_HVA_RETRY_DELAY_MS", 3000);
    public static Observable<int> IsInterval => Whole("IS_INTERVAL", 0);
    public static Observable<int> IsIntervaltimer => Whole("IS_INTERVALTIMER", 60);
    /// <summary>
    /// Read as NonRvIsPressureConfig, the empty object gives false for enabled and 0 for the three
    /// numbers, since that record sets no defaults of its own.
    /// </summary>
    public static Observable<string> IsPressureNonRvWatchersConfig => Text("IS_PRESSURE_NON_RV_WATCHERS_CONFIG", "{}");
    public static Observable<bool> IsTriggerBeforeEolRewardsEnabled => Flag("IS_TRIGGER_BEFORE_EOL_REWARDS_ENABLED", false);
    public static Observable<bool> IsTriggerBeforeEolRvcountasinterval => Flag("IS_TRIGGER_BEFORE_EOL_RVCOUNTASINTERVAL", false);
    public static Observable<int> IsTriggerBeforeEolRvtakenneed => Whole("IS_TRIGGER_BEFORE_EOL_RVTAKENNEED", 0);
    public static Observable<bool> IsTriggerOnFactoryExitEnabled => Flag("IS_TRIGGER_ON_FACTORY_EXIT_ENABLED", false);
    public static Observable<bool> IsTriggerOnInventoryExitEnabled => Flag("IS_TRIGGER_ON_INVENTORY_EXIT_ENABLED", false);
    public static Observable<int> LeaderboardOpen => Whole("LEADERBOARD_OPEN", 0);
    public static Observable<string> MaOffers => Text("MA_OFFERS", "[]");
    /// <summary>
    /// VUZValuesManager.OffersConfig reads this through ReadOnce, so a text that arrives after the
    /// first read changes this observable but not the parsed offers, which stay until the next
    /// start. Code that reads both can therefore see two different versions.
    /// </summary>
    public static Observable<string> MainMenuOffers => Text("MAIN_MENU_OFFERS", OfferDocuments.MainMenuOffers);
    public static Observable<int> MaxFirerateGainPerLevel => Whole("MAX_FIRERATE_GAIN_PER_LEVEL", 500);
    public static Observable<int> NewFinal => Whole("NEW_FINAL", 0);
    public static Observable<int> NewLevels => Whole("NEW_LEVELS", 0);
    public static Observable<bool> NotificationDailyrewardavailableEnabled =>
        Flag("NOTIFICATION_DAILYREWARDAVAILABLE_ENABLED", false);
    public static Observable<bool> NotificationFactorycapreachedEnabled => Flag("NOTIFICATION_FACTORYCAPREACHED_ENABLED", false);
    public static Observable<bool> NotificationShootingrangeavailableEnabled =>
        Flag("NOTIFICATION_SHOOTINGRANGEAVAILABLE_ENABLED", false);
    public static Observable<int> NotificationsPopupLevel => Whole("NOTIFICATIONS_POPUP_LEVEL", 10);
    /// <summary>
    /// The platform is part of the key, and nothing here checks which platform is running, so the
    /// caller has to pick the matching property.
    /// </summary>
    public static Observable<string> OrvoSdkAdIdMediationAndroidBn =>
        Text("ORVO_SDK_AD_ID_MEDIATION_ANDROID_BN", AdUnitIds.AndroidBanner);
    public static Observable<string> OrvoSdkAdIdMediationAndroidIs =>
        Text("ORVO_SDK_AD_ID_MEDIATION_ANDROID_IS", AdUnitIds.AndroidInterstitial);
    public static Observable<string> OrvoSdkAdIdMediationAndroidIsHv =>
        Text("ORVO_SDK_AD_ID_MEDIATION_ANDROID_IS_HV", AdUnitIds.AndroidHighValueInterstitial);
    public static Observable<string> OrvoSdkAdIdMediationAndroidRv =>
        Text("ORVO_SDK_AD_ID_MEDIATION_ANDROID_RV", AdUnitIds.AndroidRewarded);
    public static Observable<string> OrvoSdkAdIdMediationAndroidRvHv =>
        Text("ORVO_SDK_AD_ID_MEDIATION_ANDROID_RV_HV", AdUnitIds.AndroidHighValueRewarded);
    public static Observable<string> OrvoSdkAdIdMediationIosBn => Text("ORVO_SDK_AD_ID_MEDIATION_IOS_BN", AdUnitIds.IosBanner);
    public static Observable<string> OrvoSdkAdIdMediationIosRvHv =>
        Text("ORVO_SDK_AD_ID_MEDIATION_IOS_RV_HV", AdUnitIds.IosHighValueRewarded);
    public static Observable<int> PetIntroduction => Whole("PET_INTRODUCTION", 5);
    /// <summary>
    /// This key and the next share one built-in text. Editing that text moves both defaults, while
    /// live ops can replace either one without the other.
    /// </summary>
    public static Observable<string> PopupOfferIapLevels => Text("POPUP_OFFER_IAP_LEVELS", BuiltInDocuments.PopupOffers);
    public static Observable<string> PopupOfferLevels => Text("POPUP_OFFER_LEVELS", BuiltInDocuments.PopupOffers);
    public static Observable<int> PowersaveCheckLevel => Whole("POWERSAVE_CHECK_LEVEL", 3);
    /// <summary>
    /// Cap and threshold both start at 30 but are independent keys, so raising one does not raise
    /// the other.
    /// </summary>
    public static Observable<int> PowersaveFpsCap => Whole("POWERSAVE_FPS_CAP", 30);
    public static Observable<int> PowersaveFpsThreshold => Whole("POWERSAVE_FPS_THRESHOLD", 30);
    public static Observable<bool> PowersaveSettingEnabled => Flag("POWERSAVE_SETTING_ENABLED", true);
    public static Observable<string> ProgressionBalancing => Text("PROGRESSION_BALANCING", BuiltInDocuments.Progression);
    public static Observable<int> RatingLevel => Whole("RATING_LEVEL", 4);
    public static Observable<int> RatingLevelInterval => Whole("RATING_LEVEL_INTERVAL", 10);
    public static Observable<bool> RgeOnDrag => Flag("RGE_ON_DRAG", false);
    public static Observable<int> RvBuypieceCapperlevelAmount => Whole("RV_BUYPIECE_CAPPERLEVEL_AMOUNT", 6);
    public static Observable<bool> RvBuypieceCapperlevelEnabled => Flag("RV_BUYPIECE_CAPPERLEVEL_ENABLED", false);
    /// <summary>
    /// The defaults 3, 5 and -1 of these three keys return under the RV_REWARDMULTIPLIER_HOT names.
    /// The two sets are not linked, so retuning both means sending both.
    /// </summary>
    public static Observable<int> RvBuypieceHotFirstthreshold => Whole("RV_BUYPIECE_HOT_FIRSTTHRESHOLD", 3);
    public static Observable<int> RvBuypieceHotFrequency => Whole("RV_BUYPIECE_HOT_FREQUENCY", 5);
    public static Observable<int> RvBuypieceHotWatcherthreshold => Whole("RV_BUYPIECE_HOT_WATCHERTHRESHOLD", -1);
    public static Observable<int> RvCooldown => Whole("RV_COOLDOWN", 2);
    public static Observable<bool> RvCooldownReset => Flag("RV_COOLDOWN_RESET", true);
    public static Observable<int> RvCooldowntimer => Whole("RV_COOLDOWNTIMER", 10);
    public static Observable<int> RvDefaultMaxAttemptsPerLoad => Whole("RV_DEFAULT_MAX_ATTEMPTS_PER_LOAD", 5);
    public static Observable<int> RvDefaultRetryDelayMs => Whole("RV_DEFAULT_RETRY_DELAY_MS", 0);
    public static Observable<int> RvEolmultiplierFirstlevel => Whole("RV_EOLMULTIPLIER_FIRSTLEVEL", 1);
    public static Observable<int> RvEolmultiplierSkipdelay => Whole("RV_EOLMULTIPLIER_SKIPDELAY", 0);
    public static Observable<string> RvGateLevels => Text("RV_GATE_LEVELS", BuiltInDocuments.Gates);
    /// <summary>
    /// MysteryBoxData has an enabled member of its own, so for a text read as that record the
    /// switch sits inside the document, and a text that leaves it out means off. The chest room, by
    /// contrast, has its switch in a separate key.
    /// </summary>
    public static Observable<string> RvGiftedpieceConfig => Text("RV_GIFTEDPIECE_CONFIG", BuiltInDocuments.MysteryBox);
    public static Observable<int> RvHvaMaxAttemptsPerLoad => Whole("RV_HVA_MAX_ATTEMPTS_PER_LOAD", 5);
    public static Observable<int> RvHvaRetryDelayMs => Whole("RV_HVA_RETRY_DELAY_MS", 3000);
    public static Observable<double> RvKeepgunbonusAvailabletime => Real("RV_KEEPGUNBONUS_AVAILABLETIME", 5.0);
    public static Observable<bool> RvKeepgunbonusEnabled => Flag("RV_KEEPGUNBONUS_ENABLED", false);
    public static Observable<string> RvReviveBlocksBeforeWeapon =>
        Text("RV_REVIVE_BLOCKS_BEFORE_WEAPON", BuiltInDocuments.ReviveBlocks);
    public static Observable<int> RvReviveDuration => Whole("RV_REVIVE_DURATION", 3);
    public static Observable<int> RvReviveFirstlevel => Whole("RV_REVIVE_FIRSTLEVEL", 4);
    public static Observable<int> RvRewardmultiplierHotFirstthreshold => Whole("RV_REWARDMULTIPLIER_HOT_FIRSTTHRESHOLD", 3);
    public static Observable<int> RvRewardmultiplierHotFrequency => Whole("RV_REWARDMULTIPLIER_HOT_FREQUENCY", 5);
    public static Observable<string> RvRewardmultiplierHotMultipliers =>
        Text("RV_REWARDMULTIPLIER_HOT_MULTIPLIERS", BuiltInDocuments.HotMultipliers);
    public static Observable<int> RvRewardmultiplierHotWatcherthreshold => Whole("RV_REWARDMULTIPLIER_HOT_WATCHERTHRESHOLD", -1);
    public static Observable<int> RvSpecialdoublegunDuration => Whole("RV_SPECIALDOUBLEGUN_DURATION", 3);
    public static Observable<bool> RvSpecialdoublegunEnabled => Flag("RV_SPECIALDOUBLEGUN_ENABLED", false);
    public static Observable<int> RvSpecialdoublegunFirstlevel => Whole("RV_SPECIALDOUBLEGUN_FIRSTLEVEL", 8);
    public static Observable<int> RvSpecialdoublegunTrigger => Whole("RV_SPECIALDOUBLEGUN_TRIGGER", 2);
    public static Observable<string> RvTemporarypieceConfig => Text("RV_TEMPORARYPIECE_CONFIG", BuiltInDocuments.TemporaryPiece);
    public static Observable<int> RvTripleguntimedAvailabletime => Whole("RV_TRIPLEGUNTIMED_AVAILABLETIME", 5);
    public static Observable<bool> RvTripleguntimedEnabled => Flag("RV_TRIPLEGUNTIMED_ENABLED", false);
    public static Observable<bool> RvVeryhighvalueEnabled => Flag("RV_VERYHIGHVALUE_ENABLED", false);
    public static Observable<int> RvWithinlevelTimer => Whole("RV_WITHINLEVEL_TIMER", -1);
    /// <summary>
    /// A text that cannot be parsed is not replaced here: this property still gives the bad text,
    /// while VUZValuesManager.ShootingRangeConfig gives the built-in document. Code that needs the
    /// parsed settings should go through the manager.
    /// </summary>
    public static Observable<string> ShootingrangeConfig => Text("SHOOTINGRANGE_CONFIG", BuiltInDocuments.ShootingRange);
    public static Observable<bool> ShootingrangeEnabled => Flag("SHOOTINGRANGE_ENABLED", true);
    public static Observable<string> ShopConfig => Text("SHOP_CONFIG", "{}");
    public static Observable<string> SkinsShopConfig => Text("SKINS_SHOP_CONFIG", ShopDocuments.Skins);
    /// <summary>
    /// Read as SpecialLevelsData, the empty object gives enabled as false, both lists as null and
    /// the first gated level as -1, so a reader has to allow for missing lists.
    /// </summary>
    public static Observable<string> SpecialLevelsConfig => Text("SPECIAL_LEVELS_CONFIG", "{}");
    public static Observable<int> TaFactoryIntroduction => Whole("TA_FACTORY_INTRODUCTION", 10);
    public static Observable<int> TaInventoryIntroduction => Whole("TA_INVENTORY_INTRODUCTION", 7);
    public static Observable<int> TaShopIntroduction => Whole("TA_SHOP_INTRODUCTION", 7);
    public static Observable<int> TaSkinsIntroduction => Whole("TA_SKINS_INTRODUCTION", 7);
    public static Observable<bool> TimerInterstitialDayEnable => Flag("TIMER_INTERSTITIAL_DAY_ENABLE", false);
    /// <summary>
    /// The alphabet puts the days in the order one, three plus, two, zero. All four start at 70, so
    /// turning on the switch above without sending numbers gives the same figure whichever day is
    /// chosen.
    /// </summary>
    public static Observable<int> TimerInterstitialDayOne => Whole("TIMER_INTERSTITIAL_DAY_ONE", 70);
    public static Observable<int> TimerInterstitialDayThreePlus => Whole("TIMER_INTERSTITIAL_DAY_THREE_PLUS", 70);
    public static Observable<int> TimerInterstitialDayTwo => Whole("TIMER_INTERSTITIAL_DAY_TWO", 70);
    public static Observable<int> TimerInterstitialDayZero => Whole("TIMER_INTERSTITIAL_DAY_ZERO", 70);
    public static Observable<string> WaterfallBanner => Text("WATERFALL_BANNER", BuiltInDocuments.BannerWaterfall);
    public static Observable<string> WaterfallInterstitial =>
        Text("WATERFALL_INTERSTITIAL", BuiltInDocuments.InterstitialWaterfall);
    public static Observable<string> WaterfallRewarded => Text("WATERFALL_REWARDED", BuiltInDocuments.RewardedWaterfall);
    public static Observable<string> WeaponPartsBalancing => Text("WEAPON_PARTS_BALANCING", BuiltInDocuments.PiecePrices);
    public static Observable<string> WeaponSkinsCosts => Text("WEAPON_SKINS_COSTS", BuiltInDocuments.SkinPrices);
    /// <summary>
    /// Weapons one to four have a key each, and the alphabet splits them: four and one stand here,
    /// three and two at the end of the list. Change them together if the weapons are to stay in
    /// step.
    /// </summary>
    public static Observable<int> Weaponfouropenlevel => Whole("WEAPONFOUROPENLEVEL", 0);
    public static Observable<int> Weapononeopenlevel => Whole("WEAPONONEOPENLEVEL", 0);
    public static Observable<bool> WeaponpartSkinchoiceEnabled => Flag("WEAPONPART_SKINCHOICE_ENABLED", true);
    public static Observable<int> WeaponpartSkinchoiceFirstsuggestion => Whole("WEAPONPART_SKINCHOICE_FIRSTSUGGESTION", 1);
    public static Observable<int> WeaponpartSkinchoiceMinimumtier => Whole("WEAPONPART_SKINCHOICE_MINIMUMTIER", 3);
    public static Observable<bool> WeaponpartSkinchoiceSocialproofEnabled =>
        Flag("WEAPONPART_SKINCHOICE_SOCIALPROOF_ENABLED", false);
    /// <summary>
    /// The form that RemoteLists.Percentages takes. It uses the first two numbers, shifts each by a
    /// few points and makes the third share the remainder: with shifts of +2 and -1, 20_40_40
    /// becomes 22, 39 and 39. The last number in the text therefore has no effect on the result.
    /// </summary>
    public static Observable<string> WeaponpartSkinchoiceSocialproofPercentages =>
        Text("WEAPONPART_SKINCHOICE_SOCIALPROOF_PERCENTAGES", "20_40_40");
    public static Observable<double> WeaponpartSkinchoiceStatboost => Real("WEAPONPART_SKINCHOICE_STATBOOST", 1.5);
    public static Observable<string> WeaponpowersConfig => Text("WEAPONPOWERS_CONFIG", BuiltInDocuments.WeaponPowers);
    public static Observable<bool> WeaponpowersEnabled => Flag("WEAPONPOWERS_ENABLED", false);
    public static Observable<int> Weaponthreeopenlevel => Whole("WEAPONTHREEOPENLEVEL", 0);
    public static Observable<int> Weapontwoopenlevel => Whole("WEAPONTWOOPENLEVEL", 0);

    /// <summary>
    /// The helper decides which table is searched, so a new setting needs the one that matches the
    /// type live ops sends, not merely one that compiles.
    /// </summary>
    static Observable<bool> Flag(string key, bool builtIn) => Config.VuzDatabase.Booleans.GetOrCreate(key, builtIn);

    /// <summary>
    /// Keep each key in a single property. Two properties with the same key and different defaults
    /// could make the starting value depend on which was read first.
    /// </summary>
    static Observable<int> Whole(string key, int builtIn) => Config.VuzDatabase.Ints.GetOrCreate(key, builtIn);

    /// <summary>
    /// A whole literal converts to double without a warning, so Real(key, 5) compiles and searches
    /// Doubles, while Whole(key, 5) searches Ints.
    /// </summary>
    static Observable<double> Real(string key, double builtIn) => Config.VuzDatabase.Doubles.GetOrCreate(key, builtIn);

    /// <summary>
    /// Passes the text on unchecked, whether it holds JSON, a list or an id. If live ops sends "{",
    /// the property gives "{", and the failure appears only later, when a RemoteDocument parses it
    /// and falls back on its built-in text.
    /// </summary>
    static Observable<string> Text(string key, string builtIn) => Config.VuzDatabase.Strings.GetOrCreate(key, builtIn);
}
