namespace Orvo.Sdk;

/// <summary>A component that is found, or else created, the first time it is asked for.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;

    public static bool HasInstance => instance.Exists();

    public static T Instance => instance.Exists()
        ? instance
        : instance = Scenes.All<T>().FirstOrDefault() ?? new SceneObject(typeof(T).FullName!).Add(new T()).Spawn().Get<T>();
}
