using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The whole game, as a host sees it.</summary>
public static class BrasslineGame
{
    /// <summary>
    /// Opens the profile and loads the boot scene. The host then runs frames, and ends with <see cref="GameLoop.Close"/>.
    /// </summary>
    /// <exception cref="LaunchException">The profile is unusable or taken.</exception>
    public static void Start(LaunchOptions options)
    {
        GameLoop.Open(options);
        LoadingAnalytics.Init();
        CoreAutomaticInitialize.Register();
        MetaServices.Install(MetaSystemsSetup.Settings());
        GameLoop.Boot(BootScene.Scene, LevelScene.Scene, FactoryScene.Scene);
    }
}
