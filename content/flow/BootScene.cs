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
        yield return new SceneObject("audio").Add(new AudioManager());
        yield return new SceneObject("ads").Add(new AdManager());
    }
}
