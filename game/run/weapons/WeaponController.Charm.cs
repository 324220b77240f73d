namespace Brassline.Game;

// The weapon's part in showing a new charm.
public sealed partial class WeaponController
{
    /// <summary>Draws breath, throws the panel's confetti, and swells back with the new charm on.</summary>
    public IEnumerator<Wait> ScaleNewCharm(CharmClaimPanel panel)
    {
        GameManager game = GameManager.Instance;
        yield return Object.ScaleTo(RestScale * ShrunkScale, game.kuculmesure, game.kuculmeEase);
        panel.confettiParticleImage.Active = true;
        AudioManager.Instance.PlaySound(SoundNames.NewItem);
        Object.ScaleTo(RestScale, game.buyumesure, game.buyumeEase);
    }

    /// <summary>Turns the side with the charm to a camera behind the runner, as the weapon stands on its stand.</summary>
    static readonly Quaternion CharmShowRotation = Quaternion.Euler(20, 0, 0) * Rotator.DefaultRotation;

    public void GoToCharmPos()
    {
        if (!Object.IsActiveInTree) return;

        Object.KillTweens();
        (Object.LocalPosition, Object.LocalRotation) = (weaponSkillsSo.localPosWhenCharmShow, CharmShowRotation);
    }
}
