namespace Brassline.Game;

/// <summary>
/// The floor, the side bands and the scenery. They outlive the scenes, and are made anew when the environment changes.
/// </summary>
public sealed class DontDestroyPooller : LastingManager<DontDestroyPooller>
{
    public const float FloorY = -9, PlatformY = -9.299824f, PlatformLength = 11.25f, SideBandX = -8.74f, SideBandLength = 9.725f;

    const int Documents = 141, DocumentsPerEnvironment = 10;
    const float FloorPastTheEnd = 15;

    static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    readonly List<SceneObject> platforms = [], sideBands = [], scenery = [];

    public required IReadOnlyList<LevelSceneData> levelSceneDataArray { get; init; }

    /// <summary>The index of the environment that stands; -1 before the first.</summary>
    public int envoirmentOffset { get; private set; } = -1;

    public IReadOnlyList<SceneObject> Scenery => scenery;

    public IReadOnlyList<SceneObject> Platforms => platforms;

    LevelSceneData Environment => levelSceneDataArray[envoirmentOffset];

    /// <summary>The campaign moves on to another environment every ten documents.</summary>
    public static int EnvironmentOf(int levelDataIndex) =>
        Math.Max(0, (levelDataIndex % Documents - 1) / DocumentsPerEnvironment);

    /// <summary>Puts up the environment of the campaign's current stretch.</summary>
    public void CreateEnvoirment() => CreateEnvoirment(EnvironmentOf(GameManager.LevelDataIndex));

    /// <summary>Puts up that environment, or the first if there is no such one.</summary>
    public void CreateEnvoirment(int index)
    {
        Object.Active = true;
        if (index < 0 || index >= levelSceneDataArray.Count) index = 0;
        levelSceneDataArray[index].SetEnvironment();
        if (index == envoirmentOffset) return;

        Discard(platforms);
        Discard(sideBands);
        Discard(scenery);
        if (envoirmentOffset >= 0) Environment.Unload();
        envoirmentOffset = index;
        Environment.CreateBuild();
    }

    /// <summary>
    /// Lays floor and side bands up to the end line, from one piece behind the start, which the chase camera sees; the
    /// workshop stands farther back.
    /// </summary>
    public void LayTrack(float endZ)
    {
        CloseAll();
        for (int i = -1; i < (int)((endZ + FloorPastTheEnd) / PlatformLength); i++)
            GetPlatform().Place(new Vector3(0, PlatformY, i * PlatformLength));
        for (int i = -1; i < (int)(endZ / SideBandLength); i++)
            GetSingleSideBand().Place(new Vector3(SideBandX, FloorY, i * SideBandLength));
    }

    /// <summary>
    /// As the run starts and the workshop goes, lays the floor on back to where the camera looks on its way down from the
    /// menu, about 55 units behind the start, so that it never sees the track cut off.
    /// </summary>
    public void LayApproach()
    {
        const int PiecesBehind = 5;
        for (int i = -PiecesBehind; i < -1; i++)
        {
            GetPlatform().Place(new Vector3(0, PlatformY, i * PlatformLength));
            GetSingleSideBand().Place(new Vector3(SideBandX, FloorY, i * SideBandLength));
        }
    }

    public SceneObject GetEnvoirmentItem() =>
        Take(scenery, Environment.singleEnvironmentObjectToInstantiate, Quaternion.Identity);

    public SceneObject GetPlatform() => Take(platforms, Environment.singlePlatform, AboutFace);

    public SceneObject GetSingleSideBand() => Take(sideBands, Environment.singleSideBand, AboutFace);

    /// <summary>Takes up the track; the scenery stays.</summary>
    public void CloseAll()
    {
        foreach (SceneObject piece in platforms.Concat(sideBands)) piece.Active = false;
    }

    static void Discard(List<SceneObject> pieces)
    {
        foreach (SceneObject piece in pieces) piece.Inactive().Destroy();
        pieces.Clear();
    }

    SceneObject Take(List<SceneObject> pieces, Template template, Quaternion rotation)
    {
        SceneObject? piece = pieces.Find(static made => !made.Active);
        if (piece is null) pieces.Add(piece = template().Place(Vector3.Zero, rotation).Spawn(Object));
        piece.Active = true;
        return piece;
    }
}
