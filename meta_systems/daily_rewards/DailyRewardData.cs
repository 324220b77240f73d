namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// One day of a reward set: what it shows, whether it may be doubled or claimed, and how it pays. A reward is shared by
/// every day it stands for, so whatever belongs to one day is passed as its set and day.
/// </summary>
public abstract class DailyRewardData
{
    public Sprite? icon { get; init; }
    public bool canBeDoubled { get; init; } = true;
    public IDailyRewarsAmountToBank getAmountToBank { get; init; } = new EmptyDailyRewardAmountToBank();
    public IDailyRewardBank getRewardBank { get; init; } = new EmptyDailyRewardBank();

    public IDailyRewarsAmountToBank GetAmountToBank => getAmountToBank;
    public IDailyRewardBank GetRewardBank => getRewardBank;

    public virtual Sprite? GetIcon(int set, int day) => icon;

    public virtual bool CanBeDoubled(int set, int day) => canBeDoubled;

    public virtual bool CanBeClaimed(int set, int day) => true;

    /// <summary>Pays the reward. <paramref name="onDone"/> follows the payment and whatever shows it.</summary>
    /// <param name="source">The cell that claims it.</param>
    public abstract void OnClaimed(int set, int day, bool isDoubled, object? source, Action? onDone);

    public abstract IDailyReward CreatePanelButton(int set, int day, SceneObject parent);
}

/// <summary>A reward shown by cells of one kind.</summary>
public abstract class DailyRewardData<TCell> : DailyRewardData where TCell : UIDailyRewardBase
{
    public required Template buttonTemplate { get; init; }

    public override IDailyReward CreatePanelButton(int set, int day, SceneObject parent)
    {
        TCell cell = buttonTemplate().Spawn(parent).Get<TCell>();
        cell.Init(this, set, day);
        return cell;
    }
}

/// <summary>A reward of so much of something.</summary>
public abstract class DailyRewardDataWithAmount : DailyRewardData<UIDailyRewardWithAmount>
{
    public abstract int GetAmount(int set, int day);
}

/// <summary>Pays an amount of a currency, wherever the game keeps it.</summary>
public interface ICurrencyRewardHandler
{
    /// <param name="source">What was claimed; a component's object is where a flying effect starts.</param>
    void Get(object? source, CurrencyData? currency, int amount, Action? onDone);
}
