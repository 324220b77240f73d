namespace Orvo.Sdk.Ads.Mediation;

/// <summary>A plug-in that takes part in every mediated load. Each class is found and created once, whatever its kinds.</summary>
/// <typeparam name="TKind">Keeps the kinds apart, so that one class can answer differently for each.</typeparam>
public interface IAdMonitor<TKind>
{
    /// <summary>Runs once for each kind that the monitor serves.</summary>
    Task Initialize() => Task.CompletedTask;

    /// <summary>Asked after the mediation SDK has loaded an ad; false makes it a failed load.</summary>
    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    /// <summary>The unit's ad is used up or given up, so whatever was prepared for it may go.</summary>
    void AdLoadConsumed(string adUnitId) { }
}

/// <inheritdoc cref="IAdMonitor{TKind}"/>
public interface IFullScreenAdMonitor<TKind> : IAdMonitor<TKind>
{
    /// <summary>The load waits for it.</summary>
    Task BeforeAdLoadAsync(string adUnitId) => Task.CompletedTask;

    /// <summary>Asked just before a show; false refuses it.</summary>
    bool ValidateAdCanShow(string adUnitId) => true;
}

public interface IInterstitialAdMonitor : IFullScreenAdMonitor<IInterstitialAdMonitor>;

public interface IRewardedAdMonitor : IFullScreenAdMonitor<IRewardedAdMonitor>;

public interface IBannerAdMonitor : IAdMonitor<IBannerAdMonitor>
{
    /// <summary>The load waits for it.</summary>
    Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) => Task.CompletedTask;
}
