/*
 * Raises the buttons and the timed panel through which a player earns a second or third gun.
 * OnCreate subscribes OnGoRun, which either sets the plain buttons directly or, in the special
 * variant, starts the OfferSpecialGuns routine. A click goes through Watch, and the ad's callback
 * then runs an Open method, which arms the runner and updates the buttons. The stored levels of
 * the last special guns link one run to a later one: they decide when a gun may be kept and when a
 * special offer returns.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Decides which extra guns a run offers for a video, and hands them over.</summary>
public sealed partial class MultishootController : Manager<MultishootController>
{
    public const string DualPlacement = "DoubleWeapon", SpecialDualPlacement = "DoubleWeapon_Special";
    public const string TriplePlacement = "TripleWeapon", TimedTriplePlacement = "TripleWeapon_TimeLimited";

    /// <summary>
    /// Inclusive: a pickup on level 10 raises the triple offer, one on level 9 leaves that button
    /// as it was.
    /// </summary>
    const int FirstLevelOfTripleAfterPickup = 10;
    const string KeepTriplePlacement = "TripleWeapon_Keep", KeepDualPlacement = "DoubleWeapon_Keep";

    /// <summary>
    /// Set by OfferToKeep before its panel opens. Both the ad placement and the gun handed over are
    /// read from it, so the two agree.
    /// </summary>
    bool keepSpecialIsTriple;

    /// <summary>Holds all the offers, and shows them only while the player is steering.</summary>
    public required SceneObject Offers { get; init; }

    public required SceneObject DoubleShootButton { get; init; }
    public required SceneObject doubleShootSpecialButton { get; init; }
    public required SceneObject TripleShootButton { get; init; }
    public required TimedOffer tripleShootSpecialButton { get; init; }

    /// <summary>The offer to keep a special gun that has run out.</summary>
    public required TimedOffer specialGunRemainder { get; init; }

    /// <summary>That panel's message and picture for each kind of gun.</summary>
    public required SceneObject KeepDualGun { get; init; }

    /// <inheritdoc cref="KeepDualGun"/>
    public required SceneObject KeepTripleGun { get; init; }

    static PlayerController Runner => PlayerController.Instance;

    static VUZValuesManager Remote => VUZValuesManager.Instance;

    /// <summary>
    /// True for a triple gun carried now or one permanently tied to the current weapon. Either way
    /// there is nothing further to offer.
    /// </summary>
    static bool HasTripleGun => Runner.tripleWeapon || IsPermanentTripleGunPerWeapon(GameManager.CurrentWeaponIndex);

    string KeepPlacement => keepSpecialIsTriple ? KeepTriplePlacement : KeepDualPlacement;

    public void ClickDoubleShootWithRewarded() => Watch(DualPlacement, OpenDoubleShoot);

    public void ClickDoubleShootWithRewarded_Special() => Watch(SpecialDualPlacement, OpenDoubleShoot);

    public void ClickTripleShootWithRewarded() => Watch(TriplePlacement, OpenTripleShoot);

    public void ClickTripleShootWithRewarded_Special() => Watch(TimedTriplePlacement, OpenTripleShoot);

    public void ClickKeepSpecialGunRewarded() => Watch(KeepPlacement, KeepSpecialGun);

    /// <summary>
    /// Shared by the plain, special and keep offers. What gets stored depends on the variant in
    /// force, not on the button that was clicked.
    /// </summary>
    public void OpenDoubleShoot()
    {
        if (IsSpecialVariant)
        {
            // The shared level restarts the wait for the next special offer, whichever gun was
            // taken. The double gun's own level tells when that gun runs out.
            LastTakenSpecialGunLevel = LastTakenSpecialDoubleGunLevel = GameManager.Level;
            Store.SetInt(PlayableCountKey, DoubleShootSpecialDuration);
        }
        else if (LastsASecondLevel) Store.SetInt(PlayableCountKey, 1);

        Runner.GoDoubleWeapon();
        CloseDoubleGunButton();
        // With the timed triple enabled, the plain triple button is not raised here.
        if (!Remote.RvSpecialTripleGunEnabled) TripleShootButton.Active = true;
    }

    public void OpenTripleShoot()
    {
        if (IsSpecialVariant) LastTakenSpecialGunLevel = LastTakenSpecialTripleGunLevel = GameManager.Level;
        Runner.GoTripleWeapon();
        CloseAll();
    }

    /// <summary>The runner picked a second gun up from the track.</summary>
    public void CloseDoubleShoot()
    {
        CloseDoubleGunButton();
        if (GameManager.Level >= FirstLevelOfTripleAfterPickup) OfferTriple();
    }

    public void CloseDoubleGunButton() => DoubleShootButton.Active = doubleShootSpecialButton.Active = false;

    public void CloseAll()
    {
        CloseDoubleGunButton();
        CloseTankUI();
        TripleShootButton.Active = tripleShootSpecialButton.Object.Active = false;
    }

    protected override void OnCreate() => GameManager.Instance.OnGoRun += OnGoRun;

    // Without a network or a ticket, a card would hang over every run and never work.
    protected override void OnFrame() => Offers.Active = PlayerController.Current is { gameOn: true, control: true }
        && (Application.IsReachable || AdManager.Instance.CanUseRvReward());

    void Watch(string placement, Action reward) => AdManager.Instance.CallRewarded(placement, () =>
    {
        // The callback comes only once the ad has answered, and by then this manager may no longer
        // be live. The reward is then dropped.
        if (IsLive) reward();
    });

    void OnGoRun()
    {
        OfferPet();
        int firstLevel = IsSpecialVariant ? Remote.RvSpecialDoubleGunFirstLevel : Remote.double_gun_introduction;
        bool introduced = GameManager.Level >= firstLevel;
        if (introduced && IsSpecialVariant) Run(OfferSpecialGuns());
        else if (IsPermanentDualGun || (introduced && (Runner.doubleWeapon || HasTripleGun))) OfferTriple();
        else DoubleShootButton.Active = introduced;
    }

    void OfferTriple() => TripleShootButton.Active = !HasTripleGun;

    IEnumerator<Wait> OfferSpecialGuns()
    {
        // The keep offer comes first and holds up the rest of the routine, so the ordinary offers
        // are chosen by what the runner carries afterwards.
        if (Remote.RvSpecialKeepGunBonusEnabled && TripleGunTakenLastLevel)
        {
            if (!Runner.doubleWeapon) yield return Wait.For(Runner.DevolveTriple());
            yield return Wait.For(OfferToKeep(triple: true));
        }

        CloseAll();
        if (HasTripleGun) yield break;

        bool pastFirstLevel = GameManager.Level > Remote.RvSpecialDoubleGunFirstLevel;
        // Equality makes this true on one level only: with a duration of 2, a gun taken on level 7
        // counts as just run out on level 9, not on 10.
        bool dualJustRanOut = GameManager.Level - LastTakenSpecialDoubleGunLevel == DoubleShootSpecialDuration;
        if (Runner.doubleWeapon && Remote.RvSpecialTripleGunEnabled)
            tripleShootSpecialButton.Show(Remote.RvSpecialTripleGunAvailableTime);
        else if (Runner.doubleWeapon) OfferTriple();
        else if (pastFirstLevel && Remote.RvSpecialKeepGunBonusEnabled && dualJustRanOut)
        {
            yield return Wait.For(Runner.DevolveDouble());
            yield return Wait.For(OfferToKeep(triple: false));
            // Reached when the panel closed without a reward, as KeepSpecialGun stops this
            // routine.
            DoubleShootButton.Active = !Runner.doubleWeapon;
        }
        else if (pastFirstLevel && GameManager.Level - LastTakenSpecialGunLevel >= Remote.RvSpecialDoubleGunTrigger)
            doubleShootSpecialButton.Active = true;
        else DoubleShootButton.Active = true;

        // Runs after the choice above, so it overrides any double button raised there and leaves a
        // triple offer standing.
        if (IsPermanentDualGun) CloseDoubleGunButton();
    }

    IEnumerator<Wait> OfferToKeep(bool triple)
    {
        (keepSpecialIsTriple, KeepTripleGun.Active, KeepDualGun.Active) = (triple, triple, !triple);
        // Show activates the panel, so it has to come before the wait below, which would otherwise
        // end at once.
        specialGunRemainder.Show(Remote.RvSpecialKeepGunBonusAvailableTime);
        Analytics.RewardedAdSuggested(KeepPlacement);
        yield return Wait.While(() => specialGunRemainder.Object.Active);
    }

    void KeepSpecialGun()
    {
        if (keepSpecialIsTriple) OpenTripleShoot();
        else OpenDoubleShoot();
        specialGunRemainder.Object.Active = false;
        // The old routine still waits on the panel just hidden and would go on beside the new one.
        // The restart follows the reward, so it sees the new gun and levels.
        StopRoutines();
        Run(OfferSpecialGuns());
    }
}
