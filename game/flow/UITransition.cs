using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>The shutters that close over one scene and open on the next.</summary>
public sealed class UITransition : LastingManager<UITransition>
{
    const float CloseSeconds = 0.35f, OpenSeconds = 0.4f;

    /// <summary>Long enough for the new scene to build its level unseen.</summary>
    const float HoldSeconds = 0.15f;

    /// <summary>Everything that shows during a transition.</summary>
    public required SceneObject Overlay { get; init; }

    /// <summary>Poses the overlay, from 0 for open to 1 for covering the screen.</summary>
    public required Action<float> Cover { get; init; }

    public bool IsLoading { get; private set; }

    /// <summary>Does nothing while another transition runs.</summary>
    public void LoadScene(string sceneName, bool additive = false)
    {
        if (!IsLoading) Run(Transition(sceneName, additive));
    }

    // The engine destroys the scene's own objects with it; this sees to those that outlive it.
    static void LeaveLevelScene()
    {
        PlayerAFKManager.Instance.DisableAfk();
        FinalManager.Instance.OnBeforeSceneUnload();
        PetManager.Current?.DisablePets();
        WeaponObjectsLoader.UnloadUnusedWeaponsData();
        ObjectPooler.Instance.ReturnPooledObjects();
    }

    IEnumerator<Wait> Transition(string sceneName, bool additive)
    {
        IsLoading = Overlay.Active = true;
        yield return Wait.For(Slide(0, 1, CloseSeconds));

        if (Scenes.Active.BuildIndex == GameManager.SceneBuildIndex) Log.Guard(LeaveLevelScene);
        // Building a scene allocates more than the young generation has left by now, and a collection in the middle of it
        // would copy all that it has built so far, which the full one below then copies again. One now finds little alive.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Scenes.Load(sceneName, additive);
        yield return Wait.SceneLoad;
        yield return Wait.RealSeconds(HoldSeconds);

        // Behind the shutters is the one moment when a pause goes unnoticed.
        GC.Collect();
        yield return Wait.For(Slide(1, 0, OpenSeconds));

        IsLoading = Overlay.Active = false;
    }

    // Not a tween: a scene change kills those.
    IEnumerator<Wait> Slide(float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.RealDelta)
        {
            Cover(float.Lerp(from, to, Ease.InOutCubic.Evaluate(elapsed / seconds)));
            yield return Wait.Frame;
        }
        Cover(to);
        yield return Wait.Frame;
    }
}
