/*
 * Sends a package's "Interacted" event when the Button on the same object is used. The base turns
 * its package id into the report, and the subclasses hook that to Clicked or to Pressed in
 * OnCreate, when the Button must already be there.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Reports that the player has used a package's control.</summary>
public abstract class UIMetaPackageAnalyticsBase : Component
{
    /// <summary>The package's id.</summary>
    public required string packageName { get; init; }

    protected void Report() => MetaServices.PackageAnalyticsInteracted(packageName);
}

public sealed class UIMetaPackageAnalyticsInteractedButtonListener : UIMetaPackageAnalyticsBase
{
    protected override void OnCreate() => Object.Get<Button>().Clicked += Report;
}

public sealed class UIMetaPackageAnalyticsInteractedPointerDownListener : UIMetaPackageAnalyticsBase
{
    protected override void OnCreate() => Object.Get<Button>().Pressed += Report;
}
