namespace Brassline.Game;

/// <summary>Applies the stored settings with every level, and opens their popup.</summary>
public sealed class SettingsManager : Manager<SettingsManager>
{
    public required SettingsPopup settingsPopup { get; init; }

    public void ClickButton() => settingsPopup.Object.Active = true;

    protected override void OnCreate() => settingsPopup.Object.Active = false;

    protected override void OnStart() => settingsPopup.Init();
}
