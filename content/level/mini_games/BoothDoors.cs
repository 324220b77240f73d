using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The ways into a mini-game. Between them they close the whole track.</summary>
public static class BoothDoors
{
    public const string PrizeName = "prize";

    const float Spacing = 4.9f, Height = 5.2f, HeaderY = 5.9f;

    static readonly Paint[] Paints = [Green, Orange, Coral];
    static readonly string[] Names = ["mini-game.easy", "mini-game.medium", "mini-game.hard"];

    /// <summary>By the number of stars, which each kind of door has its own of, with its own paint and width.</summary>
    static readonly Mesh?[] Frames = new Mesh?[6];

    // The gaps between the triggers are a little narrower than the runner.
    public static SceneObject Difficulty(MiniGameDifficulty difficulty)
    {
        int level = (int)difficulty;
        return Door(Paints[level], Spacing, Names[level], stars: level + 1, difficulty).At((level - 1) * Spacing, 0)
            .Child(WorldQuad.Sign(Sprite.Icon("coin"), 2.1f, 2.1f).At(0, 3.7f, -0.2f))
            .Child(WorldText.Create("", size: 2, maxWidth: 3.7f).Named(PrizeName).At(0, 1.5f, -0.3f));
    }

    public static SceneObject Cards() => Door(Violet, 3 * Spacing, "mini-game.cards", stars: 5, MiniGameDifficulty.Easy)
        .With(Enumerable.Range(-1, 3)
            .Select(fan => CardWall.Back().At(fan * 3.3f, 2.7f - 0.3f * fan * fan, -0.4f - 0.2f * fan).Turned(z: fan * -12)));

    /// <summary>Names the chosen difficulty in the booth.</summary>
    public static SceneObject Badge(MiniGameDifficulty difficulty)
    {
        Color paint = Paints[(int)difficulty];
        return WorldText.Create(new LocalizedString(Names[(int)difficulty]), size: 1.05f,
            TextStyle.Label.Filled(paint.Lighter(0.6f), paint), maxWidth: 3.2f);
    }

    static SceneObject Door(Paint paint, float width, string name, int stars, MiniGameDifficulty difficulty) =>
        new SceneObject("mini-game door") { Layer = GameLayers.Target }
            .Trigger(Volume.Box(width - 0.95f, Height, 1).Standing)
            .Mesh(Frame(paint, width, stars))
            .Child(WorldQuad.Sign(Pane, width - 0.7f, Height, paint).At(0, Height / 2))
            .Child(WorldQuad.Decal(SoftBox, width + 1.5f, 5, paint.WithAlpha(0.4f)))
            .Child(WorldText.Create(new LocalizedString(name), size: 1.15f, maxWidth: width - 0.9f).At(0, HeaderY, -0.65f))
            .Add(new MiniGameDoor { miniGameDifficulty = difficulty });

    // Every level with a booth asks for the same four.
    static Mesh Frame(Paint paint, float width, int stars) => Frames[stars] ??= Mesh.Build(toy =>
    {
        foreach (int side in (int[])[-1, 1])
            toy.Box(Paper.Gloss, V(side * (width / 2 - 0.28f), Height / 2, 0), V(0.45f, Height, 0.7f), 0.15f);
        toy.Box(paint, V(0, HeaderY, 0), V(width - 0.08f, 1.7f, 1), 0.3f);
        for (int star = 0; star < stars; star++)
            toy.Star(Gold, V((star - (stars - 1) / 2f) * 1.15f, HeaderY + 1.35f, 0), 5, 0.64f, 0.32f, 0.4f);
    });
}
