namespace Brassline.Game;

/// <summary>Shows its object only while a page of the menu shows, for what stands on the menu from another canvas.</summary>
public sealed class ShowWithPage : Component
{
    public required SceneObject shown { get; init; }

    protected override void OnLateFrame()
    {
        bool on = UIManager.Current is { } menu && menu.IdlePage.Active;
        if (shown.Active != on) shown.Active = on;
    }
}
