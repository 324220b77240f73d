/*
 * Runs a visit to the chest room. Initialize stores the odds and SetRewards builds the chests;
 * OpenRoom switches the object on, whereupon OnEnable clears the counters of the visit and Show
 * reveals the chests. A click draws the outcome, swaps rewards to match, spends a key and opens
 * the chest; when it reports itself open, the rest are unlocked, or more keys or the way out are
 * offered. NumberOfRvUsed and NoMoreKeysCount pick the entries of the remote tables as the visit
 * goes on.
 */
using System.Globalization;
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// The chest room: nine closed chests, a key for each, more keys for a video, and a best prize that some click wins. Which
/// click wins is drawn at the click, and the rewards are swapped so that the clicked chest holds what the draw decided.
/// </summary>
public abstract partial class ChestRoomBase : Component
{
    const float DefaultBestPrizeProbability = 0.1f, DefaultRegularProbability = 0.2f, DefaultMultiplier = 1;
    const int DefaultOfferedKeys = 3, MostOfferedKeys = 3;

    protected float _timeSinceOpened;
    /// <summary>
    /// Chests opened in this visit, reported when the best prize comes out.
    /// </summary>
    protected int _bestPrizeAttempts;

    /// <summary>A chest is opening: the keys it left stay locked until it is open.</summary>
    bool chestOpening;

    /// <summary>
    /// Null until SetRewards has accepted a set of rewards.
    /// </summary>
    public RoomChestBase[]? Chests { get; private set; }
    public bool HasGotBestPrize { get; protected set; }
    public int NumberOfRvUsed { get; protected set; }
    public int NoMoreKeysCount { get; protected set; }

    /// <summary>One parent for each chest; their number is the number of chests.</summary>
    public required IReadOnlyList<SceneObject> chestsSpawns { get; init; }

    public required IReadOnlyList<ChestRoomKeyBase> keys { get; init; }
    public required string rvPlacement { get; init; }
    public SceneObject? keysCounter { get; init; }
    public required SceneObject noMoreKeysText { get; init; }
    public required SceneObject moreKeysButtonGroup { get; init; }
    public required UIRewardVideoButton moreKeysButton { get; init; }
    public required SceneObject nextButton { get; init; }

    /// <summary>Real seconds.</summary>
    public float delayBeforeShowingChests { get; init; }

    public float delayBetweenChests { get; init; } = 0.1f;

    public required IntScriptableData playerKeys { get; init; }
    public ScriptableEvent? onOpened { get; init; }
    public ScriptableEvent? onClosed { get; init; }
    public ChestRewardDataScriptableEvent? onGetBestReward { get; init; }

    public bool IsEnabled { get; private set; }
    protected int StartAtLevel { get; private set; }
    protected bool ShowBestPrize { get; private set; }
    protected float[] BestPrizeProbabilities { get; private set; } = [];
    protected float[] RegularRewardsProbabilities { get; private set; } = [];
    public int[] OfferedKeysPerRV { get; private set; } = [];
    public float[] RewardsMultiplierPerRV { get; private set; } = [];

    public static int NumberOfChestsOpenedWithNoKeys => Store.GetInt("ChestRoom_NumberOfChestsOpenedWithNoKeys");
    public static int NumberOfMoreKeysTaken => Store.GetInt("ChestRoom_NumberOfMoreKeysTaken");
    public static int NumberOfGemsTaken => Store.GetInt("ChestRoom_NumberOfGemsTaken");
    public static int NumberOfSkinsTaken => Store.GetInt("ChestRoom_NumberOfSkinsTaken");
    public static int NumberOfCustomTaken => Store.GetInt("ChestRoom_NumberOfCustomTaken");

    public int KeysToOpenChestRoom => OfferedKeysPerRV.Length > 0 ? OfferedKeysPerRV[0] : 0;

    /// <summary>
    /// The key count must match exactly: with a first entry of 3, neither 2 nor 4 keys open the
    /// room.
    /// </summary>
    public bool CanBeOpened =>
        playerKeys.Value == KeysToOpenChestRoom && (MetaServices.GameInfo?.CurrentLevel ?? 0) >= StartAtLevel;

    public bool HasMoreChestsToOpen => Chests is not null && Array.Exists(Chests, chest => !chest.IsOpened);

    public int OpenedChests => Chests?.Count(chest => chest.IsOpened) ?? 0;

    public float BestPrizeProbability
    {
        get
        {
            // Read before the clicked chest opens, so with nine chests the ninth click finds eight
            // open and is sure to win. The prize therefore cannot be missed by a player who opens
            // them all.
            if (Chests is not null && OpenedChests == Chests.Length - 1)
            {
                Log.Info("Last chest to open, best prize probability is 100%");
                return 1;
            }
            // Depends on videos watched: with 0_0.3_1 the prize cannot come before the first
            // video, has a 30% chance per click after it, and is certain from the second on.
            return Entry(BestPrizeProbabilities, NumberOfRvUsed, DefaultBestPrizeProbability);
        }
    }

    /// <summary>
    /// Depends on how often the keys have run out, not on videos watched, so it moves on as soon as
    /// the offer for more keys appears.
    /// </summary>
    public float CurrentRewardsMultiplier => Entry(RewardsMultiplierPerRV, NoMoreKeysCount, DefaultMultiplier);

    public ChestRewardData? BestReward =>
        Chests?.FirstOrDefault(chest => chest.Data.isBestPrize) is { } chest ? chest.Data : null;

    /// <summary>Keys that the next video gives: the table's last entry once it runs out.</summary>
    public int NextOfferedKeys => OfferedKeysPerRV.Length == 0 ? DefaultOfferedKeys
        : OfferedKeysPerRV[Math.Min(NumberOfRvUsed + 1, OfferedKeysPerRV.Length - 1)];

    public abstract string AnalyticsName { get; }

    static string Package => MetaPackages.PackageInfo_ChestRoom.Id;

    static int Level => MetaServices.GameInfo?.CurrentLevel ?? 0;

    /// <summary>Each table is a text of values between underscores, such as 3_3_1_1_1.</summary>
    public void Initialize(bool isEnabled, int startAtLevel, bool showBestPrize, List<ChestRewardData> rewards,
        string bestPrizeProbabilitiesRemoteParameter, string regularRewardsProbabilitiesRemoteParameter,
        string offeredKeysPerRVRemoteParameter, string rewardsMultiplierPerRVRemoteParameter) =>
        Initialize(isEnabled, startAtLevel, showBestPrize, rewards,
            ParseFloats(bestPrizeProbabilitiesRemoteParameter, DefaultBestPrizeProbability),
            ParseFloats(regularRewardsProbabilitiesRemoteParameter, DefaultRegularProbability),
            ParseKeys(offeredKeysPerRVRemoteParameter),
            ParseFloats(rewardsMultiplierPerRVRemoteParameter, DefaultMultiplier));

    public virtual void Initialize(bool isEnabled, int startAtLevel, bool showBestPrize, List<ChestRewardData> rewards,
        float[] bestPrizeProbabilities, float[] regularRewardsProbabilities, int[] offeredKeysPerRV,
        float[] rewardsMultiplierPerRV)
    {
        (IsEnabled, StartAtLevel, ShowBestPrize) = (isEnabled, startAtLevel, showBestPrize);
        (BestPrizeProbabilities, RegularRewardsProbabilities) = (bestPrizeProbabilities, regularRewardsProbabilities);
        (OfferedKeysPerRV, RewardsMultiplierPerRV) = (offeredKeysPerRV, rewardsMultiplierPerRV);
        // Comes last, since it reads the regular odds stored above and may hand this room to a
        // custom reward.
        SetRewards(rewards);
    }

    /// <summary>Opens the room and ends once it has closed; tells whether it opened.</summary>
    public IEnumerator<Wait> OpenAndWaitForClose(Action<bool>? onOpened)
    {
        if (!IsEnabled)
        {
            Object.Active = false;
            onOpened?.Invoke(false);
            yield break;
        }
        if (!OpenRoom())
        {
            Log.Error("Chest room is already opened");
            onOpened?.Invoke(false);
            yield break;
        }

        // The callback gets true only after the visit is over, while a refusal is reported at
        // once.
        yield return Wait.Until(() => !Object.Active);
        onOpened?.Invoke(true);
    }

    public virtual bool OpenRoom()
    {
        if (!CanBeOpened)
        {
            Log.Warning("Chest room cannot be opened");
            return false;
        }

        // Starts the visit: OnEnable resets the counters and runs Show.
        Object.Active = true;
        this.onOpened?.Invoke();
        Track($"{AnalyticsName}:Opened");
        return true;
    }

    public virtual void CloseRoom()
    {
        // With an event set, this method leaves the object active. A listener has to switch it
        // off, or OpenAndWaitForClose goes on waiting.
        if (onClosed is not null) onClosed.Invoke();
        else Object.Active = false;
        Track($"{AnalyticsName}:Closed");
        Track($"{AnalyticsName}:TimeSpent", _timeSinceOpened);
    }

    /// <summary>The more-keys video has paid.</summary>
    public virtual void OnMoreKeysClicked()
    {
        // Raised before the lookup, so the first video gives the second entry, the same number
        // that NextOfferedKeys announced: 2 for 3_2_1. The first entry is the number of keys
        // needed to enter.
        NumberOfRvUsed++;
        // Sets the count instead of adding to it. The change calls OnPlayerKeysChanged, which
        // unlocks the chests and hides the offer.
        playerKeys.Value = OfferedKeysPerRV.Length == 0 ? DefaultOfferedKeys
            : OfferedKeysPerRV[Math.Min(NumberOfRvUsed, OfferedKeysPerRV.Length - 1)];
        // Names the placement for the next video: after the first one it ends in _2.
        moreKeysButton.placement = $"{rvPlacement}_{NumberOfRvUsed + 1}";
        Track($"{AnalyticsName}:MoreKeysCount:Level_{Level}", Count("ChestRoom_NumberOfMoreKeysTaken"));
        if (NumberOfRvUsed == 1) MetaServices.PackageAnalyticsTriggered(Package);
    }

    protected override void OnCreate()
    {
        MetaServices.PackageAnalyticsInstalled(Package);
        // These events are shared by all chests, so the handlers check first that the chest
        // belongs to this room.
        RoomChestBase.Clicked += OnRoomChestClicked;
        RoomChestBase.Opened += OnRoomChestOpened;
    }

    protected override void OnDestroy()
    {
        RoomChestBase.Clicked -= OnRoomChestClicked;
        RoomChestBase.Opened -= OnRoomChestOpened;
    }

    protected override void OnEnable()
    {
        MetaServices.PackageAnalyticsEnabled(Package, IsEnabled);
        if (!IsEnabled)
        {
            Object.Active = false;
            return;
        }

        MetaServices.PackageAnalyticsSuggested(Package, true);
        (HasGotBestPrize, NumberOfRvUsed, NoMoreKeysCount, _timeSinceOpened, _bestPrizeAttempts) = (false, 0, 0, 0, 0);
        // A visit that ended while a chest was opening would otherwise leave the chests locked in
        // this one.
        chestOpening = false;
        moreKeysButton.placement = rvPlacement;
        playerKeys.OnValueChange += OnPlayerKeysChanged;
        // The event reports only changes, so the present count is applied by hand. It must run
        // before Show, which locks the chests again and hides the counter until the reveal.
        OnPlayerKeysChanged(playerKeys.Value);
        // Ends a reveal left over from an earlier visit, which could unlock the chests too soon.
        StopRoutines();
        Run(Show());
    }

    protected override void OnDisable()
    {
        MetaServices.PackageAnalyticsSuggested(Package, false);
        playerKeys.OnValueChange -= OnPlayerKeysChanged;
    }

    protected override void OnFrame() => _timeSinceOpened += Time.RealDelta;

    protected virtual IEnumerator<Wait> Show()
    {
        RoomChestBase[] chests = Chests ?? [];
        foreach (RoomChestBase chest in chests) chest.SetInteractable(false);
        IEnumerator<Wait>[] hiding = [.. chests.Select(chest => chest.SetVisible(false))];
        keysCounter?.Active = false;
        noMoreKeysText.Active = moreKeysButtonGroup.Active = nextButton.Active = false;
        yield return Wait.For(Utility.Parallel(hiding));
        yield return Wait.RealSeconds(delayBeforeShowingChests);

        int shown = 0;
        // The reveals overlap: at 0.1 seconds apart, the ninth chest starts 0.8 seconds after the
        // first. Each adds to the shared count when it is fully visible, and only the full count
        // unlocks the chests.
        for (int i = 0; i < chests.Length; i++) Run(ShowChest(chests[i], delayBetweenChests * i));
        keysCounter?.Active = true;
        yield return Wait.Until(() => shown == chests.Length);

        foreach (RoomChestBase chest in chests) chest.SetInteractable(true);

        IEnumerator<Wait> ShowChest(RoomChestBase chest, float delay)
        {
            yield return Wait.RealSeconds(delay);
            yield return Wait.For(chest.SetVisible(true));
            shown++;
        }
    }

    protected virtual void OnPlayerKeysChanged(int keyCount)
    {
        // The click handler spends its key while a chest is opening, and that change lands here;
        // without the second test the remaining keys would unlock the other chests at once.
        SetChestsInteractable(keyCount > 0 && !chestOpening);
        keysCounter?.Active = true;
        moreKeysButtonGroup.Active = false;
        // Keys fill from the first on: a count of 2 marks the first two as owned.
        for (int i = 0; i < keys.Count; i++) keys[i].SetOwned(i < keyCount);
    }

    protected virtual void OnRoomChestClicked(RoomChestBase chest)
    {
        if (Chests is null || !Array.Exists(Chests, own => own == chest)) return;

        bool wins = false;
        if (!HasGotBestPrize)
        {
            float draw = Chance.Range(0f, 1f), probability = BestPrizeProbability;
            Log.Info($"Random chance is {draw}, best prize probability is {probability}");
            // The draw may be exactly 0, so the first test keeps a probability of 0 from winning.
            wins = probability > 0 && draw <= probability;
        }

        if (wins)
        {
            // The chest that held the prize takes over the clicked chest's regular reward, so the
            // room still holds the same set.
            if (!chest.Data.isBestPrize && GetChestWithBestPrize() is { } holder) SwapChestReward(chest, holder);
            Log.Info("Get best reward");
            HasGotBestPrize = true;
            OnGotBestPrize();
        }
        else
        {
            // Needed even if the clicked chest holds a regular reward, as the weights decide which
            // one comes out. If it holds the best prize on a losing draw, the prize moves to a
            // chest that is still closed.
            ReplaceRegularChestRewardIfNeeded(chest);
        }

        // The other chests stay locked until this one is open, or a quick second press would run ahead of it.
        chestOpening = true;
        SetChestsInteractable(false);
        // Must follow chestOpening, as the change of keys calls OnPlayerKeysChanged straight from
        // here.
        playerKeys.Value--;
        // Comes after the swap, so the chest opens with the reward that was drawn.
        chest.Open();

        if (NumberOfRvUsed == 0) Count("ChestRoom_NumberOfChestsOpenedWithNoKeys");
        Track($"{AnalyticsName}:ChestSelected_C{Array.IndexOf(Chests, chest) + 1}:Level_{Level}");
        if (NumberOfRvUsed == 0) Track($"{AnalyticsName}:NoKeysCount:Level_{Level}", NumberOfChestsOpenedWithNoKeys);
    }

    protected virtual void OnRoomChestOpened(RoomChestBase chest)
    {
        if (Chests is null || !Array.Exists(Chests, own => own == chest)) return;

        _bestPrizeAttempts++;
        // Read only now, after any swap, so the counts follow what the player really got.
        ChestRewardData data = chest.Data;
        if (data.isCurrency) Track($"{AnalyticsName}:TotalGemsTaken:Level_{Level}", Count("ChestRoom_NumberOfGemsTaken"));
        else if (data.isAsset) Track($"{AnalyticsName}:TotalSkinsTaken:Level_{Level}", Count("ChestRoom_NumberOfSkinsTaken"));
        else if (data.isCustom) Track($"{AnalyticsName}:TotalCustomTaken:Level_{Level}", Count("ChestRoom_NumberOfCustomTaken"));

        if (data.isBestPrize)
        {
            onGetBestReward?.Invoke(data);
            Track($"{AnalyticsName}:BestPrizeAttempt:Level_{Level}", _bestPrizeAttempts);
        }

        chestOpening = false;
        // No key changed hands at this point, so OnPlayerKeysChanged does not run and the chests
        // have to be unlocked here.
        SetChestsInteractable(playerKeys.Value > 0);
        if (playerKeys.Value > 0) return;

        keysCounter?.Active = false;
        // Out of keys: closed chests lead to the offer of more, and an emptied room to the next
        // button.
        if (HasMoreChestsToOpen) OnNoMoreKeys();
        else nextButton.Active = true;
    }

    protected virtual void OnNoMoreKeys()
    {
        // Moves CurrentRewardsMultiplier on to its next entry, or keeps it at the last.
        NoMoreKeysCount++;
        moreKeysButtonGroup.Active = true;
    }

    /// <summary>
    /// Runs once the clicked chest holds the prize, but before it opens.
    /// </summary>
    protected virtual void OnGotBestPrize() { }

    protected virtual void SetBestPrize(ChestRewardData reward)
    {
        if (reward.isCustom) reward.customReward?.OnSetAsBestPrize(this);
    }

    protected RoomChestBase? GetChestWithBestPrize() => Chests?.FirstOrDefault(chest => chest.Data.isBestPrize);

    protected List<RoomChestBase> GetNotOpenedRegularRewardChests() =>
        Chests?.Where(chest => !chest.IsOpened && !chest.Data.isBestPrize).ToList() ?? [];

    /// <summary>
    /// Walks the running sum: with weights 20, 20 and 60, a weight of 35 passes 20 and stops at 40,
    /// the second chest. An empty list, or a weight above the total, gives null, and the caller
    /// then leaves the rewards as they are.
    /// </summary>
    protected RoomChestBase? FindChestByWeight(List<RoomChestBase> chests, float weight)
    {
        float sum = 0;
        foreach (RoomChestBase chest in chests)
        {
            sum += chest.Data.regularRewardWeight;
            if (weight <= sum) return chest;
        }

        Log.Error($"Cannot find chest for weight {weight}");
        return null;
    }

    protected void SwapChestReward(RoomChestBase from, RoomChestBase to)
    {
        Log.Info($"Swapped chest {from.Object.Name} with {to.Object.Name}");
        // The reward is a struct, so this is a copy that survives the overwriting of the first
        // chest.
        ChestRewardData held = from.Data;
        from.SetReward(to.Data);
        to.SetReward(held);
    }

    protected void ReplaceRegularChestRewardIfNeeded(RoomChestBase chest)
    {
        // The clicked chest is still closed and so is itself a candidate if its reward is regular;
        // drawing it means no swap.
        List<RoomChestBase> candidates = GetNotOpenedRegularRewardChests();
        float total = candidates.Sum(candidate => candidate.Data.regularRewardWeight), weight = Chance.Range(0, total);
        Log.Info($"Total weight is {total}, random weight is {weight}");
        if (FindChestByWeight(candidates, weight) is { } target && target != chest) SwapChestReward(chest, target);
    }

    /// <summary>Refuses a set of rewards that does not fit the room, and keeps the chests it has.</summary>
    protected virtual bool SetRewards(List<ChestRewardData> rewards)
    {
        // Both checks come before anything is destroyed, so a refused set leaves the old chests
        // standing.
        if (rewards.Count != chestsSpawns.Count)
        {
            Log.Error("Rewards count is different than chests spawns count");
            return false;
        }

        int best = rewards.Count(reward => reward.isBestPrize);
        if (best != 1)
        {
            Log.Error(best == 0 ? "No best prize found in rewards" : "There cannot be several best prizes");
            return false;
        }

        // The regular rewards take their weights in list order, skipping the best prize, so this
        // must come before the shuffle. With 0.5_0.2 the first gets 50 and all later ones 20. The
        // caller's own list is changed and shuffled.
        for (int i = 0, regular = 0; i < rewards.Count; i++)
        {
            if (rewards[i].isBestPrize) continue;

            rewards[i] = rewards[i] with
            {
                regularRewardWeight = Entry(RegularRewardsProbabilities, regular++, DefaultRegularProbability) * 100,
            };
        }
        rewards.Shuffle();

        foreach (RoomChestBase old in Object.AllBelow<RoomChestBase>()) old.Object.Destroy();
        Chests = new RoomChestBase[rewards.Count];
        for (int k = 0; k < rewards.Count; k++)
        {
            // Every reward needs a chest template; one without it fails here, after the old chests
            // are gone.
            RoomChestBase chest = rewards[k].chestTemplate!().At(0, 0).Spawn(chestsSpawns[k]).Get<RoomChestBase>();
            Chests[k] = chest;
            chest.Initialize(this, rewards[k]);
            // Comes after the chest has been initialized with its reward; only a custom prize is
            // told of it.
            if (rewards[k].isBestPrize) SetBestPrize(rewards[k]);
        }
        return true;
    }

    void SetChestsInteractable(bool interactable)
    {
        foreach (RoomChestBase chest in Chests ?? []) chest.SetInteractable(interactable);
    }

    /// <summary>
    /// An index past the end keeps to the last entry, so a short table goes on with its final
    /// value; the fallback serves only an empty table.
    /// </summary>
    static T Entry<T>(T[] table, int index, T fallback) =>
        table.Length == 0 ? fallback : table[Math.Clamp(index, 0, table.Length - 1)];

    static int Count(string key) => Store.Increment(key);

    protected static void Track(string name, float value = 0) => OrvoQuillProxy.Instance?.TrackDesignEvent(name, value);

    /// <summary>
    /// The invariant culture reads 0.5 alike whatever the device's language. A piece that is no
    /// number becomes the fallback but keeps its place, so the later entries do not shift.
    /// </summary>
    static float[] ParseFloats(string text, float fallback) =>
        [.. text.Split('_').Select(piece =>
            float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback)];

    /// <summary>
    /// A count outside 1 to 3 becomes 3, as does a piece that is no number: 2_5_0_1 reads as 2, 3,
    /// 3, 1.
    /// </summary>
    static int[] ParseKeys(string text) =>
        [.. text.Split('_').Select(piece =>
            int.TryParse(piece, CultureInfo.InvariantCulture, out int value) && value is >= 1 and <= MostOfferedKeys
                ? value : DefaultOfferedKeys)];
}
