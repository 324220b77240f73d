using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game.ChestRoom;

/// <summary>
/// Keeps the player's keys, and at the end of a won level fills the room with eight money chests and a best prize that
/// takes turns between a skin and a merge piece, with money when neither can be given.
/// </summary>
public sealed class ChestRoomManager : Component
{
    public const string PlayerKeysKey = "PlayerKeys", OccurenceKey = "ChestRoomOccurence";

    const int RegularChests = 8, DefaultRegularMoney = 10, DefaultBestMoney = 500;
    const float RegularProbability = 0.125f;

    static readonly Color PopColor = new(1, 0.92156863f, 0.015686275f, 1);

    public required UIChestRoom chestRoom { get; init; }
    public required Template chestTemplate { get; init; }
    public required IntScriptableData playerKeys { get; init; }

    /// <summary>By piece level less one.</summary>
    public required IReadOnlyList<Sprite> mergePiecesSpritesPerLevel { get; init; }

    public required Sprite regularMoneyIcon { get; init; }
    public required Sprite bestRewardMoneyIcon { get; init; }
    public required string keyCollectedString { get; init; }
    public required string levelString { get; init; }
    public required string skinNameString { get; init; }

    /// <summary>The skin shop; without one the best prize is never a skin.</summary>
    public ISkinGiver? skins { get; init; }

    /// <summary>A stored count outside what a player can hold is read as the nearest that they can.</summary>
    public static int PlayerKeys
    {
        get => Math.Clamp(Store.GetInt(PlayerKeysKey), 0, ChestRoomKey.MostKeys);
        set => Store.SetInt(PlayerKeysKey, value);
    }

    public static int ChestRoomOccurence
    {
        get => Store.GetInt(OccurenceKey);
        set => Store.SetInt(OccurenceKey, value);
    }

    /// <summary>Run by the reward screen of a won level; it ends when the room, if it opened, has closed.</summary>
    public IEnumerator<Wait> ShowChestRoom()
    {
        VUZValuesManager remote = VUZValuesManager.Instance;
        VUZValuesManager.ChestRoomRemoteConfig config = remote.ChestRoomConfig;
        if (!remote.ChestRoomEnabled || GameManager.Level < config.firstLevelWithKey) yield break;

        int weapon = WeaponManager.Instance.currentWeapon;
        List<ChestRewardData> rewards = [];
        int regularBase = ByWeapon(config.regularMoneyAmount, weapon, DefaultRegularMoney);
        for (int i = 0; i < RegularChests; i++)
        {
            float spread = Chance.Range(-config.regularMoneyVariance, config.regularMoneyVariance);
            int amount = (int)MathF.Round((1 + spread) * regularBase);
            rewards.Add(ChestRewardData.CreateCustomReward(chestTemplate, new MoneyReward(amount, isBestPrize: false),
                regularMoneyIcon, Color.White, isBestPrize: false));
        }

        rewards.Add(BestPrize(config, weapon) ?? ChestRewardData.CreateCustomReward(chestTemplate,
            new MoneyReward(ByWeapon(config.fallbackMoneyAmount, weapon, DefaultBestMoney), isBestPrize: true),
            bestRewardMoneyIcon, Color.White, isBestPrize: true));

        chestRoom.Initialize(remote.ChestRoomEnabled, config.firstLevelWithKey, showBestPrize: true, rewards,
            config.bestRewardProbabilities, [.. Enumerable.Repeat(RegularProbability, RegularChests)],
            config.offeredKeysPerRv, config.rewardsMultiplierPerRv);
        if (!chestRoom.CanBeOpened) yield break;

        yield return Wait.For(chestRoom.OpenAndWaitForClose(opened =>
        {
            if (opened) ChestRoomOccurence++;
        }));
    }

    protected override void OnCreate()
    {
        playerKeys.Value = PlayerKeys;
        playerKeys.OnValueChange += StoreKeys;
        ChestRoomKey.Collected += OnKeyCollected;
    }

    protected override void OnDestroy()
    {
        playerKeys.OnValueChange -= StoreKeys;
        ChestRoomKey.Collected -= OnKeyCollected;
    }

    static void StoreKeys(int keys) => PlayerKeys = keys;

    static int ByWeapon(int[] amounts, int weapon, int fallback) =>
        amounts.Length == 0 ? fallback : amounts[weapon >= 0 && weapon < amounts.Length ? weapon : amounts.Length - 1];

    void OnKeyCollected(ChestRoomKey key) => UIManager.Instance.ShowPopText(Localization.Get(keyCollectedString), PopColor);

    ChestRewardData? BestPrize(VUZValuesManager.ChestRoomRemoteConfig config, int weapon)
    {
        string[] sequence = config.bestRewardSequence ?? [];
        if (sequence.Length == 0) return null;

        int visit = ChestRoomOccurence % sequence.Length;
        // A gap in the remote list reads as a prize that does not exist.
        switch ((sequence[visit < 0 ? visit + sequence.Length : visit] ?? "").Trim().ToLowerInvariant())
        {
            case "skin":
                if (skins?.GetRandomNotOwnedSkin() is not { } skin)
                {
                    Log.Info("No skins to offer");
                    return null;
                }

                var skinReward = new WeaponSkinReward(skins, skin.Identifier, skinNameString);
                return skinReward.CanBeOffered
                    ? ChestRewardData.CreateCustomReward(chestTemplate, skinReward, skin.Icon, skin.Color, isBestPrize: true)
                    : null;

            case "piece":
                var piece = new MergePieceReward(levelString);
                if (piece.CanBeOffered)
                {
                    Sprite icon = mergePiecesSpritesPerLevel[Math.Clamp(piece.MergePieceLevel - 1, 0, mergePiecesSpritesPerLevel.Count - 1)];
                    return ChestRewardData.CreateCustomReward(chestTemplate, piece, icon, Color.White, isBestPrize: true);
                }

                Log.Info("No merge pieces to offer");
                return null;

            default:
                return null;
        }
    }
}
