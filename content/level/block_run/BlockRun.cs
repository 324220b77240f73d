/*
 * Assembles the block run as one tree: end line, first floor, record sign and finish, with the
 * prize on its pedestal. The parts that FinalManager needs are caught in out variables while the
 * tree is built, so its Add must come last. The rows between are not built here; the manager gets
 * Row as their template, with the places of the first two. It also gets the prize's Remeasure as a
 * callback, since Beckoning measures its meshes again only when told.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The block run, from the end line at its origin to the stand of the next weapon.</summary>
public static class BlockRun
{
    /// <summary>
    /// Stand passes its index on as the weapon offset, capped at the weapon count, so stands beyond
    /// that repeat the last weapon.
    /// </summary>
    const int Stands = 21;

    // The floor runs on behind the stand until the fog hides its end.
    const int FinishFloors = 7;

    /// <summary>
    /// Floor pieces lie evenly about their origin, so the first row at 30 covers 20 to 40, and the
    /// single piece at 30 - 20 = 10 fills the gap from the end line. A row's trigger at -7 stands 3
    /// inside its near edge, which puts the first at 23.
    /// </summary>
    const float FirstRowZ = 30, RowTriggerZ = -7, LastTriggerZ = -13, WeaponSize = 12;

    static readonly Paint[] BlockPaints = [Green, Sky, Coral, Amber, Teal, Pink, Orange];
    static readonly Vector3[] Lanes = [Right * -5, default, Right * 5];
    /// <summary>
    /// Much wider than the floor's 16.4, so that no one gets past at the side. The end line, the
    /// rows and the last trigger share it.
    /// </summary>
    static readonly Volume AcrossTheTrack = Volume.Box(30, 8, 1).Standing;

    public static SceneObject Manager()
    {
        // Made into an array because it is read twice, for the children and for finalWeapons. A
        // lazy query would build a second set of stands that is not in the scene.
        SceneObject[] stands = [.. Enumerable.Range(0, Stands).Select(Stand)];
        return new SceneObject("block run")
            .Child(new SceneObject("end line", Tags.Final).Trigger(AcrossTheTrack)
                .Mesh(Corridor.EndLine, shading: Shading.Ground).Mesh(Corridor.EndPosts), out SceneObject endLine)
            .Child(Floor(1).At(0, 0, FirstRowZ - Corridor.PieceLength))
            .Child(Billboard(out WorldText score, out ParticleEffect confetti), out SceneObject billboard)
            .Child(new SceneObject("finish")
                .With(Enumerable.Range(-1, FinishFloors).Select(i => Floor(i + 1).At(0, 0, i * Corridor.PieceLength + 1.5f)))
                .Child(new SceneObject("last trigger", Tags.FinalLastTrigger).At(0, 0, LastTriggerZ)
                    .Trigger(AcrossTheTrack, out Collider claim))
                .Child(new SceneObject("prize").Add(new Beckoning(), out Beckoning beckoning)
                    .Child(Platform(), out SceneObject platform)
                    .Child(new SceneObject("stands").At(0, 9).Child(new SceneObject("holder").At(0, -2.2f).With(stands))))
                .Child(new SceneObject("preview").At(0, 19, -34).Turned(x: 20), out SceneObject preview), out SceneObject finish)
            .Add(new FinalManager
            {
                finalWeaponTasData = BlockRunTables.Difficulty,
                finalHealthsSo = BlockRunTables.Healths,
                finalCameraPos = preview,
                StartPos = endLine,
                segment1Pos = Forward * FirstRowZ,
                segment2Pos = Forward * (FirstRowZ + Corridor.PieceLength),
                segmentTemplate = Row,
                finalObject = finish,
                highscoreBillBoardTransform = billboard,
                scoreText = score,
                billboardParticles = confetti,
                finalWeapons = [.. stands.Select(stand => stand.Get<FinalWeapon>())],
                AltTaraf = platform,
                weaponClaimCollider = claim,
                weaponDefaultLayer = GameLayers.Environment,
                weaponClaimLayer = GameLayers.FinalWeapon,
                PrizeReshaped = beckoning.Remeasure,
                chestRoomKeyTemplate = ChestKeyPickup.Create,
                easterEggTemplate = EasterEggs.Egg,
            });
    }

    /// <summary>
    /// KeptInPicture and Overtaken both set the scale of their own object, so each needs a holder
    /// to itself or one would overwrite the other. The confetti hangs outside both and does not
    /// shrink with the sign.
    /// </summary>
    static SceneObject Billboard(out WorldText score, out ParticleEffect confetti) => new SceneObject("billboard")
        .Mesh(Corridor.RecordLine)
        .Child(new SceneObject("in picture").At(Corridor.SignX, Corridor.SignY).Add(new KeptInPicture { HalfWidth = 2 })
            .Child(Overtaken.Shrinking(new SceneObject("board").Mesh(Corridor.Billboard)
                .Child(WorldText.Create(new LocalizedString("block-run.best"), 1.1f, TextStyle.Label.Gold, maxWidth: 3.2f)
                    .At(0, 0.62f, -0.5f))
                .Child(WorldText.Create("", 1.5f, maxWidth: 3.3f).At(0, -0.6f, -0.5f), out score))))
        .Child(LevelEffects.Celebration().At(Corridor.SignX, Corridor.SignY, -1), out confetti);

    /// <summary>
    /// Moving the trigger replaces its whole centre, so the standing height is passed in again. The
    /// block paint follows the row and starts over after seven: row 7 has the colour of row 0.
    /// </summary>
    static SceneObject Row(int index) => Floor(index).Named("row")
        .Trigger(AcrossTheTrack.At(0, AcrossTheTrack.Centre.Y, RowTriggerZ))
        .Child(Multiplier(-5.2f, out WorldText left))
        .Child(Multiplier(5.2f, out WorldText right))
        .Add(new FinalParca
        {
            MultiplierTexts = [left, right],
            billboardPosition = Forward * -2,
            blockTemplate = () => Stones.Block(BlockPaints[index % BlockPaints.Length]),
            safeBoxTemplate = Crates.Crate,
            giftBoxTemplate = Crates.GiftBox,
            Lanes = Lanes,
        });

    /// <summary>
    /// The index must not be negative, as the remainder would be too and the lookup would throw.
    /// The finish counts its pieces from -1 and so passes i + 1.
    /// </summary>
    static SceneObject Floor(int index) =>
        new SceneObject("floor").Mesh(Corridor.Floors[index % Corridor.Floors.Length], shading: Shading.Ground)
            .Mesh(Corridor.Rails);

    // Stretched along the track, like road markings, because it is seen at a slant.
    static SceneObject Multiplier(float x, out WorldText text) =>
        new SceneObject("multiplier").At(x, 0.06f, -5).Turned(x: 90).Scaled(1, 1.7f, 1)
        .Child(WorldText.Create("", 3.2f, TextStyle.Label.Plain(Gold), maxWidth: 4.8f), out text);

    static SceneObject Platform()
    {
        SceneObject platform = new SceneObject("platform").Mesh(Corridor.Pedestal)
            .Child(WorldQuad.Billboard(Rays, 24, White.WithAlpha(0.8f)).At(0, 7, 4), out WorldQuad rays)
            .Child(WorldQuad.Billboard(Glow, 20, Paper.WithAlpha(0.8f)).At(0, 7, 3.5f), out WorldQuad glow);

        // The halo shines through the fog, so that the far weapon does not hang in an empty sky.
        (rays.Spin, rays.Fogged, glow.Fogged) = (14, false, false);
        // The same layer that the manager is given as weaponDefaultLayer; keep the two alike.
        return platform.OnLayer(GameLayers.Environment);
    }

    // There is no weapon after the last, so its stand shows the last again.
    static SceneObject Stand(int index) => new SceneObject("stand").Turned(8, -14, 6).Inactive().Add(new FinalWeapon
    {
        WeaponOffset = Math.Min(index, GameManager.TotalWeaponsCount),
        Model = weapon => Arsenal.Display(weapon, WeaponSize),
    });
}
