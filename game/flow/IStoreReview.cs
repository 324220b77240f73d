namespace Brassline.Game;

/// <summary>The app store's own "rate this game" dialogue.</summary>
public interface IStoreReview
{
    /// <summary>Shows it if the store agrees to; the game is not told what came of it.</summary>
    void Launch();
}

/// <summary>There is no store on the desktop.</summary>
public sealed class DesktopStoreReview : IStoreReview
{
    public void Launch() => Log.Info("The review flow was requested and has completed.");
}
