/*
 * Lists the objects of the first scene, from the services down to the loading screen and the
 * objects that go with it. Objects is an iterator, so each object is made only when the scene asks
 * for the next one. The order therefore counts, and an object that others refer to is held in a
 * local before it is yielded.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The first scene: the loading screen, and everything that lasts until the game closes.</summary>
public static class BootScene
{
    public static readonly Scene Scene = new("Boot", 0, Objects);

    static IEnumerable<SceneObject> Objects()
    {
        yield return new SceneObject("remote values").Add(new VUZValuesManager());
        yield return new SceneObject("visits").Add(new SessionTracker());
        yield return new SceneObject("analytics").Add(new EventsManager());
        yield return new SceneObject("audio").Add(Sounds.Manager());
        yield return new SceneObject("days").Add(new DayManager { dontDestroyOnLoad = true });
        yield return MetaSystemsSetup.IdleTimer();
        yield return DailyMissionsContent.Manager();
        // Held in a local so that the waker gets this very popup and not a second one.
        SceneObject noInternet = NoInternetPopup.Create();
        yield return noInternet;
        yield return NoInternetPopup.Waker(noInternet);
        yield return new SceneObject("ads").Add(new AdManager());
        // Environments.All is built once and kept, so this is the same list, with the same
        // indexes, that LevelScene gives the GameManager.
        yield return new SceneObject("track and scenery").Add(new DontDestroyPooller { levelSceneDataArray = Environments.All });
        yield return Curtain.Create();

        // Made before Kontrol, which needs both the canvas and the screen component on it.
        SceneObject loading = LoadingScreen.Create(out UILoadingScreenVariant screen);
        yield return loading;
        yield return new SceneObject("boot").Add(new Kontrol
        {
            nextLevel = true,
            barParentCanvas = loading,
            LoadingScreen = screen,
            defaultTheme = Themes.Default,
            halloweenTheme = Themes.Halloween,
            christmasTheme = Themes.Christmas,
            easterTheme = Themes.Easter,
        });
        yield return new SceneObject("fonts").Add(new FontAssetsLoader { fontAssetsData = [Languages.Fonts] });
        yield return new SceneObject("frame rate").Add(new FpsAnalyzer { IsRunning = true });
        yield return StoreTroubleStrip.Create();
    }
}
