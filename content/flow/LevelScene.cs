namespace Brassline.Content;

/// <summary>The menu and the level, built anew for every level.</summary>
public static class LevelScene
{
    public static readonly Scene Scene = new(GameManager.SceneName, GameManager.SceneBuildIndex, Objects);

    // The last weapon fully upgraded has some sixty blasts in the air at once. They are made behind the shutters of the
    // first level, and every level after uses the same.
    static readonly PoolObject Blasts = new(HitEffects.Explosion, 64) { KeptAcrossLoads = true };

    // Objects are created in this order, and each may look for those above it while it is created.
    static IEnumerable<SceneObject> Objects()
    {
        yield return Manager();
        yield return LevelContent.Loader();
        yield return LevelContent.DoorValues();
        yield return Charms.Manager();

        yield return Workshop.Create();

        yield return Runner.Create();

        yield return Catalogue.Manager();
        yield return MergeBoard.Create(out SceneObject weaponZone);
        yield return LevelInterface.Create(weaponZone);
        yield return Reminders.Manager();
        yield return ShootingRange.Create(out SceneObject rangeScreens);
        yield return rangeScreens;

        yield return RunOverlay.Create(sortingOrder: -1);
        yield return PowerChoice.Create(sortingOrder: 60);
        if (Application.Options.Developer) yield return DeveloperPanel.Create();

        yield return CameraRig.Create();
        yield return new SceneObject("sun").Turned(50, -30).Add(new Sun()).Add(new DirectorLightt());
        yield return TrackPieces.Ground();
        yield return PoolTable.Pooler();
    }

    static SceneObject Manager() => new SceneObject("game manager").Add(new GameManager
    {
        kuculmesure = 0.15f,
        kuculmeEase = Ease.InQuad,
        buyumesure = 0.3f,
        buyumeEase = Ease.OutBack,
        maxPieceLevel = 9,
        bulletExplodePool = Blasts,
        finalManagerTemplate = BlockRun.Manager,
        cameraCopy = CameraRig.EnvironmentCamera,
        environmentCameraClipDistance = 130,
        LevelSceneDatas = Environments.All,
        abIntLevels = LevelContent.VariedDocuments,
    });
}
