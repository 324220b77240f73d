/*
 * Assembles the whole mini-game as one tree and wires it to a MiniGameController. Create makes the
 * doors and badges by difficulty, then the rest of the scene, collecting through out variables the
 * objects that the controller is given at the end. The frame and the stage hang from the booth's
 * origin and move with it, while the aim, stand and view are its siblings and do not. CardWall,
 * Galleries and GalleryWalls measure themselves from the public constants here.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The mini-game item: three doors, the stand behind them, and a fairground booth that closes the track.</summary>
public static class Booth
{
    /// <summary>From the floor to the middle of a gallery's target.</summary>
    public const float StageY = 5.4f;

    /// <summary>
    /// The brick wall and the curtain are both divided up from these. The wall's edge, at 7.8, lies
    /// 0.15 past the inner faces of the pillars, at 8.4 - 0.75 = 7.65.
    /// </summary>
    public const float Width = 15.6f, WallHeight = 11.6f;

    /// <summary>From the stage back to the wall's face.</summary>
    public const float WallZ = 1.8f;

    /// <summary>From the stage to what is written on the board over the awning.</summary>
    public static readonly Vector3 Marquee = V(0, 14.9f - StageY, -1.3f);

    const float StandZ = 5, StageZ = 25, PillarX = 8.4f;

    // The booth sinks until its origin is 11 below the floor, which must take all of it out of sight.
    const float OriginY = 8;

    static readonly AimFigure[] Figures =
    [
        new(Reach: new(3.3f, 1.7f), Periods: new(3.2f, 1.6f)),
        new(Reach: new(3.8f, 1), Periods: new(2.8f, 0.7f)),
        new(Reach: new(2, 3.4f), Periods: new(1.6f, 3.2f)),
        new(Reach: new(3.2f, 0), Periods: new(2.4f, 1), Turning: 35),
        new(Reach: new(3.6f, 0.6f), Periods: new(2.6f, 1.3f), Turning: -110),
    ];

    /// <summary>About the floor under the stage.</summary>
    static readonly PassingMesh Frame = new(() => Mesh.Build(toy =>
    {
        foreach (float x in (float[])[-PillarX, PillarX])
        {
            toy.Rod(Paper.Gloss, V(x, 0, 0), V(x, 12, 0), 0.75f, 0);
            toy.Box(Panel.Gloss, V(x, 0.5f, 0), V(2.1f, 1, 2.1f), 0.25f);
            toy.Ball(Gold, V(x, 14.1f, 0), 0.8f);
            toy.Details(() =>
            {
                for (float y = 2; y < 11; y += 2) toy.Lathe(Coral, V(x, y, 0), Up, 0, 0.78f, 0, 0.78f, 1);
            });
        }
        Awning(toy);
        toy.Box(Amber, V(0, 14.9f, -0.5f), V(15, 3.7f, 0.8f), 0.35f);
        toy.Details(() =>
        {
            toy.Box(Panel, V(0, 14.9f, -0.8f), V(14, 2.7f, 0.4f), 0.15f);
            // The bulbs are the top of the frame: 16.65 + 0.24 = 16.89, which is 8.89 over
            // OriginY. With the origin at -11 they end at -2.11, under the floor, so anything
            // taller needs OriginY checked again.
            for (int bulb = -4; bulb <= 4; bulb++) toy.Ball(((Paint)0xFFF3A0).Glow, V(bulb * 1.65f, 16.65f, -0.9f), 0.24f);
        });
    }, sides: 10));

    static Mesh Rug => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        // The lower patch shows as a border of 0.5 all round: it runs from z = 0 to 27, the upper
        // one from 0.5 to 26.5. Their heights differ so that the two do not share a plane.
        toy.Patch(Amber, V(0, 0.02f, StageZ / 2 + 1), 8.6f, StageZ + 2);
        toy.Patch(Violet.Darker(0.35f), V(0, 0.04f, StageZ / 2 + 1), 7.6f, StageZ + 1);
    }));

    public static SceneObject Create()
    {
        // A plain loop: a query over the values would be compiled in the middle of the level change.
        const int Kinds = (int)MiniGameDifficulty.Hard + 1;
        // Both arrays are indexed by difficulty and reach the controller in that order, as do the
        // prize texts taken from the doors.
        var doors = new SceneObject[Kinds];
        var badges = new SceneObject[Kinds];
        for (int level = 0; level < Kinds; level++)
        {
            doors[level] = BoothDoors.Difficulty((MiniGameDifficulty)level);
            badges[level] = BoothDoors.Badge((MiniGameDifficulty)level).At(-5.2f, 4.7f, -1).Inactive();
        }
        // The card door must come before the card wall, which takes it as an argument: out
        // variables are filled from left to right. Subtracting OriginY puts the frame back on the
        // floor and the stage at StageY.
        return new SceneObject("mini-game").With(doors)
            .Child(new SceneObject("rug").Mesh(Rug, shading: Shading.Ground))
            .Child(BoothDoors.Cards().Inactive(), out SceneObject cardDoor)
            .Child(new SceneObject("stand").At(0, 0, StandZ), out SceneObject stand)
            .Child(new SceneObject("view").At(0, 12.5f, StandZ - 18.5f).Turned(x: 11.5f), out SceneObject view)
            .Child(new SceneObject("aim", Tags.Aim).At(0, StageY, StageZ + Galleries.AimZ)
                .Sensor(Volume.Sphere(0.3f), touches: GameLayers.Target)
                    .Add(new AimPath { Figures = Figures }), out SceneObject aim)
            .Child(new SceneObject("booth").At(0, OriginY, StageZ)
                .Child(new SceneObject("frame").At(0, -OriginY).Mesh(Frame.Get()))
                .Child(new SceneObject("stage").At(0, StageY - OriginY).With(badges)
                    .Child(WorldText.Create(new LocalizedString("mini-game.instruction"), size: 1.5f, TextStyle.Label.Gold,
                        maxWidth: 13)
                        .At(Marquee), out WorldText info)
                    .Child(CardWall.Create(cardDoor).Inactive(), out CardGame cards), out SceneObject stage),
                        out SceneObject booth)
            .Child(LevelEffects.Celebration().At(0, StageY, StageZ - 2).Scaled(1.4f), out ParticleEffect burst)
            .Add(new MiniGameController
            {
                miniGameTargetControllers = Galleries.ByType,
                Cards = cards,
                closeListOnCardType = [info.Object],
                WeaponPosTransform = stand,
                CameraSecondPos = view,
                HitPointTransform = aim,
                infoText = info,
                Doors = doors,
                DifficultyImages = badges,
                coinTexts = [.. doors.Select(door => door.GetNamed(BoothDoors.PrizeName).Get<WorldText>())],
                Downable = booth,
                Stage = stage,
                gateDestroyAnimator = burst,
                moneyObjects = () => new SceneObject("prize coin")
                    .Child(new SceneObject("face").At(0, 0.7f).Turned(x: -60).Scaled(1.3f).Mesh(Coins.Coin)),
            });
    }

    static void Awning(Toy toy)
    {
        const int Stripes = 11;
        const float Stripe = (2 * PillarX + 2) / Stripes, Half = Stripe / 2;

        for (int i = 0; i < Stripes; i++)
        {
            Paint paint = i % 2 == 0 ? Coral : Paper.Gloss;
            // Integer division makes stripe 5 the middle one, at x = 0, which centres the row only
            // while the count is odd.
            float x = (i - Stripes / 2) * Stripe;
            toy.Group(Pose(V(x, 12.9f, -0.4f), pitch: -20), () => toy.Box(paint, default, V(Stripe, 0.4f, 3.6f), 0));
            // The scalloped hem hangs at the awning's front edge: half of 3.6, tilted by 20
            // degrees, reaches 1.69 forward of -0.4, to about -2.1.
            toy.Slab(paint, V(x, 12.4f, -2.1f), 0.2f, 0, -Half, 0, -Half, -0.5f, -Half / 2, -0.95f, Half / 2, -0.95f, Half, -0.5f,
                Half, 0);
        }
    }
}
