/*
 * Lays out the card game and wires it to a CardGame component. Create places the nine cards, makes
 * one reward per entry of Kinds, and hands over both along with the door it was given. A
 * PlayingCard is a trigger with the shared card mesh on one side and a blank star face on the
 * other, whose quad goes to its MiniGameSignTrigger. Back also serves the door in BoothDoors, so a
 * change to the card's look shows there too.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>
/// The card game: nine cards before a curtain, and a banner for each reward over them. Built about the booth's stage.
/// </summary>
public static class CardWall
{
    /// <summary>
    /// Columns leave 4.4 - 3.7 = 0.7 between cards, and rows 3.5 - 3.1 = 0.4.
    /// </summary>
    const float CardWidth = 3.7f, CardHeight = 3.1f, Column = 4.4f, Row = 3.5f;

    static readonly (string Icon, int Prize)[] Kinds = [("coin", 50), ("gift", 100), ("blaster", 200)];
    static readonly Color UnlitMark = new(0.75f, 0.8f, 1, 0.6f);

    /// <summary>Its back faces -z.</summary>
    static Mesh Card => field ??= Mesh.Build(toy =>
    {
        toy.Box(Paper, default, V(CardWidth, CardHeight, 0.3f), 0.14f);
        toy.Details(() =>
        {
            // Each layer must stand further out than the one below or it is buried: the card's
            // face is at -0.15, this panel's at -0.2 and the diamond's at -0.25.
            toy.Box(Violet, Forward * -0.1f, V(CardWidth - 0.5f, CardHeight - 0.5f, 0.2f), 0.08f);
            toy.Box(Violet.Darker(0.4f), Forward * -0.15f, V(1.75f, 1.75f, 0.2f), 0, roll: 45);
            toy.Star(Gold, Forward * -0.25f, 5, 0.95f, 0.46f, 0.2f);
        });
    });

    static Mesh Curtain => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        const int Folds = 13;
        const float Fold = Booth.Width / Folds;

        for (int i = 0; i < Folds; i++)
        {
            // Folds are 15.6 / 13 = 1.2 apart but 0.744 in radius, so neighbours overlap and leave
            // no gap. The curtain starts StageY below the stage, on the floor.
            Vector3 foot = V((i - Folds / 2) * Fold, -Booth.StageY, Booth.WallZ + 0.5f);
            toy.Lathe(i % 2 == 0 ? Teal.Matte.Darker(0.45f) : Teal.Matte.Darker(0.3f), foot, Up, 0, Fold * 0.62f, 0, Fold * 0.62f,
                Booth.WallHeight + 1);
        }
    }), sides: 8);

    public static SceneObject Back() => new SceneObject("card back").Mesh(Card);

    public static SceneObject Create(SceneObject door)
    {
        // Fills rows from the top left: card 0 is at (-4.4, 3.8), card 5 at (4.4, 0.3) and card 8
        // at (4.4, -3.2).
        SceneObject[] cards =
            [.. Enumerable.Range(0, 9).Select(i => PlayingCard(i).At((i % 3 - 1) * Column, (1 - i / 3) * Row + 0.3f, -0.5f))];

        // The winner's place is over the middle of the booth, in front of the awning.
        SceneObject banners = new SceneObject("banners").At(Booth.Marquee + V(0, -0.6f, -2.4f) - CardGame.WinnersPlace);
        // Taking away the parent's position cancels its shift, so the banners stand about the
        // marquee whatever WinnersPlace is. The parent must therefore be placed first.
        CardReward[] rewards =
            [.. Enumerable.Range(0, Kinds.Length).Select(kind => Reward(kind, Booth.Marquee - banners.LocalPosition))];
        return new SceneObject("card game") { Layer = GameLayers.Target }.Mesh(Curtain)
            .Trigger(Volume.Box(40, 40, 1).At(0, 0, Booth.WallZ))
            .With(cards)
            .Child(banners.With(rewards.Select(reward => reward.Banner)))
            .Child(LevelEffects.Celebration().At(0, 2, -3).Scaled(1.5f), out ParticleEffect confetti)
            .Add(new CardGame
            {
                Rewards = rewards,
                signTriggers = [.. cards.Select(card => card.Get<MiniGameSignTrigger>())],
                cardDoor = door,
                confetti = confetti,
                firstChangeDivider = 25,
                secondChangeDivider = 58,
            });
    }

    // It is hung at -90 degrees, so that the turn to 90 shows its other side.
    static SceneObject PlayingCard(int place) => new SceneObject($"card{place}") { Layer = GameLayers.Target }.Turned(y: -90)
        .Trigger(Volume.Box(0.3f, CardHeight - 0.4f, CardWidth))
        .Child(Back().Turned(y: 90)
            .Child(WorldQuad.Sign(Star, 2.6f, 2.6f).At(0, 0, 0.25f).Turned(y: 180), out WorldQuad face))
        .Add(new MiniGameSignTrigger { spriteRenderer = face });

    static CardReward Reward(int kind, Vector3 middle)
    {
        (Sprite icon, int prize) = (Sprite.Icon(Kinds[kind].Icon), Kinds[kind].Prize);
        // Starting at -1 centres the row only while CardsToWin is 3.
        SceneObject[] marks =
            [.. Enumerable.Range(-1, CardGame.CardsToWin)
                .Select(place => WorldQuad.Sign(icon, 1.3f, 1.3f, UnlitMark).At(place * 1.3f, 0.55f))];
        SceneObject banner = new SceneObject("banner").At(middle + Right * (kind - 1) * 4.6f).With(marks)
            .Child(WorldText.Create($"<sprite=coin> {prize}", size: 1, TextStyle.Label.Gold, maxWidth: 4).At(0, -0.7f, -0.1f));
        return new CardReward(icon, prize, banner, [.. marks.Select(mark => mark.Get<WorldQuad>())]);
    }
}
