namespace Brassline.Game;

/// <summary>Tells a rule that outlives a page when the page shows and hides.</summary>
public sealed class PageEvents : Component
{
    public Action? Shown { get; set; }
    public Action? Hidden { get; set; }

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable() => Hidden?.Invoke();
}
