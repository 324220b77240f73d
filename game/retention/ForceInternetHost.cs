using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>Tells the no-internet popup whether the game wants it, and when the boot's loading screen is gone.</summary>
public sealed class ForceInternetHost : IForceInternetHost
{
    public bool FeatureOn => VUZ.ForcedInternetOpen.Value != 0;

    public bool IsLoading => Kontrol.Current?.IsLoading ?? false;

    public event Action? LoadingFinished
    {
        add => Kontrol.Current?.OnLoadingFinished += value;
        remove => Kontrol.Current?.OnLoadingFinished -= value;
    }
}

/// <summary>Wakes the no-internet popup once remote values can be read, and tells it of every level entered.</summary>
public sealed class ForceInternetWaker : Component
{
    public required SceneObject popup { get; init; }

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        GameManager.LevelLoaded += OnLevelLoaded;
        if (VUZValuesManager.IsInitialized) Wake();
        else VUZValuesManager.Initialized += Wake;
    }

    protected override void OnDestroy()
    {
        GameManager.LevelLoaded -= OnLevelLoaded;
        VUZValuesManager.Initialized -= Wake;
    }

    static void OnLevelLoaded(int levelIndex) => UIForceInternetPopup.Instance?.OnEnteredLevel(GameManager.Level);

    void Wake()
    {
        VUZValuesManager.Initialized -= Wake;
        if (popup.Exists()) popup.Active = true;
    }
}
