using Brassline.Game.ChestRoom;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>How a chest card comes in, and how it shakes before it opens.</summary>
public sealed class ChestMotion : Component
{
    const float ShowSeconds = 0.3f, OpenSeconds = 0.6f;

    Tween showing;

    public required UIRoomChest Chest { get; init; }
    public required SceneObject Look { get; init; }
    public required SceneObject Shut { get; init; }
    public required OnOpenAnimationOver Relay { get; init; }

    protected override void OnCreate()
    {
        Chest.IsIdle = () => !showing.IsAlive;
        Chest.onVisible += Show;
        Chest.onWaitingOpen += Shake;
        Relay.onTriggered += Chest.OnOpenAnimationOver;
    }

    void Show()
    {
        Look.KillTweens();
        Shut.KillTweens();
        Shut.Scaled(1).Turned();
        showing = Look.ScaleTo(1, ShowSeconds, Ease.OutBack).From(new Vector3(0.3f)).InRealTime();
    }

    void Shake()
    {
        Shut.Sequence()
            .Then(Shut.ScaleTo(0.86f, OpenSeconds * 0.3f, Ease.OutQuad))
            .With(Shut.ShakeRotation(new Vector3(0, 0, 14), OpenSeconds * 0.7f, vibrato: 14))
            .Then(Shut.ScaleTo(1.18f, OpenSeconds * 0.3f, Ease.OutBack))
            .InRealTime()
            .OnComplete(Relay.TriggerEvent);
    }
}

/// <summary>Plays once whenever it is switched on, then switches itself off.</summary>
public sealed class OneShot : Component
{
    const float Seconds = 0.7f;

    float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        float progress = Numbers.Clamp01(age / Seconds);
        Object.Scaled(float.Lerp(0.5f, 1.3f, Ease.OutQuad.Evaluate(progress)));
        if (Object.TryGet(out Group? group)) group.Alpha = 1 - progress * progress;
        if (progress >= 1) Object.Active = false;
    }
}

/// <summary>Shows as many key icons as the next video gives.</summary>
public sealed class OfferedKeys : Component
{
    public required ChestRoomBase Room { get; init; }
    public required IReadOnlyList<SceneObject> Icons { get; init; }

    protected override void OnEnable()
    {
        int keys = Room.NextOfferedKeys;
        for (int i = 0; i < Icons.Count; i++) Icons[i].Active = i < keys;
    }
}

/// <summary>
/// The room's coin counter. Each payment counts it up to the new total and shows what was paid beside it, which is what
/// a chest's amount comes to with the room's multiplier. A chest pays when it is pressed, but the counter takes the coins
/// only once the chest stands open.
/// </summary>
public sealed class PaidCoins : Component
{
    const float CountSeconds = 0.5f, PaidSeconds = 1.2f, Rise = 36;

    int goal;
    long written = -1;
    float from, counting = CountSeconds, showingPaid = PaidSeconds;

    public required Label Total { get; init; }
    public required Label Paid { get; init; }
    public ChestRoomBase? Room { get; set; }

    int Coins => Math.Max(0, Store.GetInt(GameManager.CoinKey) - StillOpening);

    /// <summary>What the chests being opened have paid already.</summary>
    int StillOpening => Room?.Chests?.Where(chest => chest.IsOpening && !chest.IsOpened)
        .Sum(chest => chest.Data.customReward is MoneyReward money ? money.Paid : 0) ?? 0;

    protected override void OnEnable()
    {
        (goal, from, counting, showingPaid) = (Coins, Coins, CountSeconds, PaidSeconds);
        Write(goal);
        Paid.Object.Active = false;
    }

    protected override void OnFrame()
    {
        int coins = Coins;
        if (coins != goal)
        {
            int paid = coins - goal;
            from = float.Lerp(from, goal, Ease.OutQuad.Evaluate(Numbers.Clamp01(counting / CountSeconds)));
            (goal, counting) = (coins, 0);
            if (paid > 0)
            {
                showingPaid = 0;
                Paid.Show(paid, "+");
                Paid.Object.Active = true;
            }
        }

        if (counting < CountSeconds)
        {
            counting += Time.RealDelta;
            Write((long)MathF.Round(float.Lerp(from, goal, Ease.OutQuad.Evaluate(Numbers.Clamp01(counting / CountSeconds)))));
        }

        if (showingPaid < PaidSeconds)
        {
            showingPaid += Time.RealDelta;
            float progress = Numbers.Clamp01(showingPaid / PaidSeconds);
            Paid.Object.At(-246, Rise * (Ease.OutQuad.Evaluate(progress) - 1));
            if (progress >= 1) Paid.Object.Active = false;
        }
    }

    void Write(long coins)
    {
        if (coins == written) return;

        written = coins;
        Total.Show(coins);
    }
}

