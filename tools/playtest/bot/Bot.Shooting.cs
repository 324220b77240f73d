using Brassline.Game;

namespace Brassline.Playtest;

// Mini-games: quick taps while the aim is over the centre, slow ones for the rest, and the cards one after the other.
public sealed partial class Bot
{
    const float QuickTap = 0.13f, SlowTap = 0.26f, CardTap = 0.45f;

    readonly List<Collider> underAim = [];
    float lastTap;

    /// <summary>Waits for the level's mini-game, and shoots until it is decided.</summary>
    public void PlayMiniGame()
    {
        session.Until(() => PlayerController.Current is { shotting: true }, "A mini-game");
        session.Until(
            () =>
            {
                Shoot(MiniGameController.Instance);
                return !PlayerController.Instance.shotting;
            },
            "The end of the mini-game");
        Hand.Lift();
    }

    /// <summary>One frame's worth of finger.</summary>
    void Shoot(MiniGameController game)
    {
        float waited = Time.RealNow - lastTap;
        if (Hand.IsDown) Hand.Set(Hand.Position, down: false);
        else if (!game.IsCardGame)
        {
            if (waited >= (IsOverCentre(game) ? QuickTap : SlowTap)) Press(new Vector2(Screen.Centre.X, ThumbHeight));
        }
        else if (waited >= CardTap && game.Cards.signTriggers.FirstOrDefault(card => !card.IsHit) is { } card)
        {
            Press(Camera.Main.WorldToScreen(card.Position));
        }
    }

    bool IsOverCentre(MiniGameController game) =>
        Physics.OverlapSphere(game.HitPointTransform.Position, 0.2f, GameLayers.Target, underAim)
            .Exists(zone => zone.Object.Has<MiniGameScore>());

    void Press(Vector2 point)
    {
        Hand.Set(point, down: true);
        lastTap = Time.RealNow;
    }
}
