namespace Brassline.Content;

/// <summary>The recipe of an environment. No mesh is built until a level asks for it.</summary>
public sealed class Landscape(string name)
{
    /// <summary>After this distance the scenery comes round again.</summary>
    public const float StretchLength = 300;

    const float Start = -100, GroundWidth = 110;

    Mesh? floor, rails;
    PlacedProp[]? props;

    public string Name => name;

    public required Atmosphere Air { get; init; }

    public required Paint Ground { get; init; }

    /// <summary>How far the ground lies below the track.</summary>
    public float Depth { get; init; } = 1.2f;

    /// <summary>The surface of one piece of track.</summary>
    public required Action<Toy> Paving { get; init; }

    public (Paint Belt, Paint Arrows) Band { get; init; } = (Palette.Panel, Palette.Amber);

    /// <summary>One piece's length of rail along x = 0; it is put up on both sides.</summary>
    public required Action<Toy> Rail { get; init; }

    /// <summary>Where two rows want the same spot, the earlier has it.</summary>
    public required SceneryRow[] Rows { get; init; }

    Mesh Floor => floor ??= TrackPieces.Floor(Paving, Band.Belt);

    Mesh Rails => rails ??= TrackPieces.Rails(Rail);

    // Ground that the track covers is left out: painting it twice would be the costliest thing in the picture.
    Mesh Banks => field ??= ToyShapes.Build(toy => toy.Mirrored(() =>
        toy.Patch(Ground, V(TrackPieces.HalfWidth + GroundWidth / 2, 0, SceneryView.TileLength / 2), GroundWidth,
            SceneryView.TileLength)));

    Mesh Bed => field ??= ToyShapes.Build(toy =>
        toy.Patch(Ground, Forward * SceneryView.TileLength / 2, 2 * TrackPieces.HalfWidth, SceneryView.TileLength));

    PlacedProp[] Props => props ??= SceneryRow.LayOut(Rows, StretchLength);

    public LevelSceneData ToSceneData() => new()
    {
        Atmosphere = Air,
        singlePlatform = () => TrackPieces.Platform(Floor, Rails),
        singleSideBand = () => TrackPieces.SideBand(Band.Arrows),
        singleEnvironmentObjectToInstantiate = () => new SceneObject(name).Add(new SceneryView(Banks, Bed, Props)),
        Placements =
        [
            .. Enumerable.Range(0, (int)MathF.Ceiling((Environments.Reach - Start) / StretchLength)).Select(i =>
                new SceneryPlacement(V(0, DontDestroyPooller.FloorY - Depth, Start + i * StretchLength), default, Vector3.One)),
        ],
        Unload = Unload,
    };

    void Unload()
    {
        foreach (PlacedProp placed in props ?? []) placed.Kind.Unload();
        (floor, rails, props) = (null, null, null);
    }
}
