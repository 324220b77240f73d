namespace Brassline.Content;

/// <summary>The idle factory: five halls side by side, its own camera and light, and its screen.</summary>
public static class FactoryScene
{
    public const string Name = "FactoryScene";
    public const int BuildIndex = 3;

    public static readonly Scene Scene = new(Name, BuildIndex, Objects);

    static readonly Atmosphere Workshop = new(Horizon: 0x3350C8, Shade: 0xA09EDC, Rim: 0xE0F6FF, Shadow: 0x2A2F73)
    {
        FogStart = 500,
        FogEnd = 600,
    };


    // The factory comes last: it sets up the halls and talks to the screen as it is created.
    static IEnumerable<SceneObject> Objects()
    {
        SceneObject camera = new SceneObject("factory camera").At(FactoryHalls.CameraOffset).Turned(x: FactoryHalls.CameraPitch)
            // Belts, products and workers move all over the halls, slowly: half the drawings of the halls look the same, and
            // the screen over them keeps every frame.
            .Add(new Camera
            {
                IsMain = true,
                FieldOfView = FactoryHalls.CameraFieldOfView,
                FarClip = 160,
                Atmosphere = Workshop,
                DrawnEvery = 2,
            }, out Camera main)
            .Add(new AudioListener());
        yield return camera;
        yield return new SceneObject("sun").Turned(38, -15).Add(new Sun());

        var areas = new AreaView[FactoryHalls.Areas];
        for (int a = 0; a < areas.Length; a++) yield return FactoryHalls.Hall(a, Product, out areas[a]);

        yield return new SceneObject("swipes").Add(new SwipeDetector { detectSwipeOnlyAfterRelease = true });
        yield return FactoryScreen.Create(camera, out FactoryBoosterUiModel income, out FactoryBoosterUiModel speed);
        yield return new SceneObject("factory").Add(new FactoryManager
        {
            areas = areas,
            uiCamera = main,
            incomeBoost = income,
            speedBoost = speed,
            factoryCapReachedNotification = Reminders.FactoryFull,
        });
    }

    /// <summary>An item on a belt, in its four looks.</summary>
    static SceneObject Product()
    {
        SceneObject[] looks =
        [
            new SceneObject("ingots").Mesh(FactoryMeshes.Ingots).Inactive(),
            new SceneObject("cylinders").Mesh(FactoryMeshes.Cylinders).Inactive(),
            new SceneObject("bullets").Mesh(FactoryMeshes.Bullets).Inactive(),
            new SceneObject("box").Mesh(FactoryMeshes.Box).Inactive(),
        ];
        return new SceneObject("item").With(looks).Add(new FactoryProductionObject { looks = looks }).Inactive();
    }
}
