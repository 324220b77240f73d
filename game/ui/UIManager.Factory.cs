namespace Brassline.Game;

// The way into the factory, and the hint that first points the player to it.
public sealed partial class UIManager
{
    public const string MetaIdleTutorialKey = "MetaIdleTutorial";
    public const string FactorySceneName = "FactoryScene";

    /// <summary>True while the factory's hint is up in this scene.</summary>
    public bool tutorialMetaStarted { get; private set; }

    /// <summary>The hint over the factory's way in.</summary>
    public SceneObject? metaTutorialStepBottomBar { get; init; }

    public void ClickGoMeta()
    {
        Tween.KillAll();
        DontDestroyPooller.Current?.Object.Active = false;
        GameManager.FactoryNotificationShown = true;
        CloseMetaTutorial();
        UITransition.Instance.LoadScene(FactorySceneName);
    }

    public void OpenMetaTutorial() => metaTutorialStepBottomBar?.Active = true;

    public void CloseMetaTutorial()
    {
        tutorialMetaStarted = false;
        metaTutorialStepBottomBar?.Active = false;
    }

    /// <summary>At the menu's start: the factory's hint once the player reaches it, and its dot until they have been in.</summary>
    /// <returns>Whether the factory's button should show its dot.</returns>
    bool StartMetaTutorial()
    {
        bool dot = Store.GetInt(MetaIdleTutorialKey) == 1 && !GameManager.FactoryNotificationShown;
        if (Store.GetInt(MetaIdleTutorialKey) == 0 && GameManager.Level >= VUZValuesManager.Instance.meta_factory_introduction)
        {
            tutorialMetaStarted = true;
            Store.SetInt(MetaIdleTutorialKey, 1);
            OpenMetaTutorial();
        }
        return dot;
    }
}
