namespace Brassline.Game;

/// <summary>
/// Asks for one to five stars. Any star leads to the store's review, and once a star was tapped the popup never comes back.
/// </summary>
public sealed class RateUsController : Component
{
    public const string ReviewClickedKey = "reviewClicked";
    const float GrowSeconds = 0.3f, StarStep = 0.1f, AfterStars = 0.4f;

    bool _clickedRateNow, closing, reviewAsked;

    public required SceneObject mainParent { get; init; }
    public required SceneObject bgParent { get; init; }

    /// <summary>The lit face of each star, in star order.</summary>
    public required IReadOnlyList<SceneObject> starTweeners { get; init; }

    public void ClickRateNow(int starNumClicked)
    {
        if (_clickedRateNow || closing) return;

        _clickedRateNow = true;
        Store.SetBool(ReviewClickedKey, true);
        Run(FillStars(starNumClicked));
    }

    /// <summary>Closes once, whatever asks: the close button, or the end of the stars.</summary>
    public void ClickExitButton()
    {
        if (closing) return;

        closing = true;
        AskForReview();
        bgParent.Active = false;
        mainParent.KillTweens();
        mainParent.ScaleTo(0, GrowSeconds, Ease.Linear).OnComplete(() => Object.Active = false);
        OfferManager.Current?.OfferClosed();
        EventsManager.Instance.LogCheckpoint("RatingPopupPassed");
    }

    protected override void OnEnable()
    {
        (_clickedRateNow, closing, reviewAsked) = (false, false, false);
        bgParent.Active = true;
        foreach (SceneObject star in starTweeners) star.Active = false;
        mainParent.ScaleTo(1, GrowSeconds, Ease.Linear).From(Vector3.Zero);
    }

    IEnumerator<Wait> FillStars(int count)
    {
        for (int i = 0; i < starTweeners.Count && i < count; i++)
        {
            starTweeners[i].Active = true;
            starTweeners[i].PunchScale(new Vector3(0.3f), 0.3f, vibrato: 2);
            yield return Wait.Seconds(StarStep);
        }
        yield return Wait.Seconds(AfterStars);

        ClickExitButton();
    }

    // A tapped star leads to the review even when the popup is closed while the stars fill.
    void AskForReview()
    {
        if (!_clickedRateNow || reviewAsked) return;

        reviewAsked = true;
        GameManager.Instance.OpenRateUs();
    }
}
