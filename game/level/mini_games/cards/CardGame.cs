using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>One kind of reward in the card game.</summary>
/// <param name="Marks">Light up one by one as its cards turn up.</param>
public sealed record CardReward(Sprite Face, int Prize, SceneObject Banner, IReadOnlyList<WorldQuad> Marks);

/// <summary>A wall of cards that turn over when shot. The first reward to show three times is won.</summary>
public sealed class CardGame : Component
{
    public const int CardsToWin = 3;

    const float DoorDrop = 20;

    /// <summary>Where the winning banner goes, in its parent's space.</summary>
    public static readonly Vector3 WinnersPlace = new(4.5f, 2.9f, -0.14f);

    readonly int[] hitCounts = new int[3];

    /// <summary>Three, the rarest last.</summary>
    public required IReadOnlyList<CardReward> Rewards { get; init; }

    /// <summary>Seven at least, or the cards could run out with no winner.</summary>
    public required IReadOnlyList<MiniGameSignTrigger> signTriggers { get; init; }

    public required SceneObject cardDoor { get; init; }
    public required ParticleEffect confetti { get; init; }

    /// <summary>A draw from 0 to 99 below this gives the last reward.</summary>
    public required int firstChangeDivider { get; init; }

    /// <summary>Any other draw below this gives the middle one.</summary>
    public required int secondChangeDivider { get; init; }

    /// <summary>On the screen rather than on the stage, where the guns would hide it.</summary>
    public static SceneObject TapHint => UIManager.Instance.CardHintUI;

    public bool isEnded { get; private set; }
    public int winIndex { get; private set; }

    public void Open()
    {
        TapHint.Active = true;
        cardDoor.MoveTo(Axis.Y, -DoorDrop, 2).Relative().ThenInactive();
    }

    public void GetSign(MiniGameSignTrigger card)
    {
        if (isEnded) return;

        int draw = Chance.Range(0, 100), kind = draw < firstChangeDivider ? 2 : draw < secondChangeDivider ? 1 : 0;
        CardReward reward = Rewards[kind];
        WorldQuad mark = reward.Marks[hitCounts[kind]];
        mark.ColorTo(Color.White, 0.2f);
        Bounce(mark.Object, 0.1f, size: 1, 0.3f);
        (card.spriteRenderer.Sprite, card.index) = (reward.Face, kind);
        Bounce(card.spriteRenderer.Object, 0.35f, size: 1, 0.3f);
        if (++hitCounts[kind] < CardsToWin) return;

        UIManager.Instance.AddCoin(reward.Prize, MiniGameController.ResourceItemType, "Sign", ResourceFlowReason.Other);
        (winIndex, isEnded, TapHint.Active) = (kind, true, false);
        Run(Celebrate());
    }

    static void Bounce(SceneObject shown, float shrinkSeconds, float size, float growSeconds) =>
        shown.Sequence().Then(shown.ScaleTo(0.5f, shrinkSeconds)).Then(shown.ScaleTo(size, growSeconds, Ease.OutBounce));

    IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(0.4f);
        foreach (MiniGameSignTrigger card in signTriggers)
        {
            if (card.index == winIndex) Bounce(card.Object, 0.2f, size: 1.2f, 0.5f);
            else card.Object.ScaleTo(0, 0.3f);
        }
        confetti.Play();
        SceneObject winner = Rewards[winIndex].Banner;
        winner.ScaleTo(winner.Scale * 1.5f, 0.7f, Ease.OutBounce);
        winner.MoveLocalTo(WinnersPlace, 0.7f);
        foreach (CardReward lost in Rewards.Where(reward => reward.Banner != winner)) lost.Banner.ScaleTo(0, 0.5f);
        yield return Wait.Seconds(1);

        MiniGameController.Instance.WinAction();
    }
}
