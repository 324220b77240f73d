/*
 * Runs one skin tile: Init gives it a model, a gain and a callback, and a press reaches Equip
 * directly or through a rewarded video. Init has to come first, because until then Equip has no
 * callback to run. The gain goes back unchanged, so the callback works with the figures that the
 * tile showed.
 */
namespace Brassline.Game;

/// <summary>One of the three skins that a new part can be taken in: for a tap, or with better figures for a video.</summary>
public sealed class UIWeaponPartSkin : Component
{
    public const string Placement = "WeaponPartSkin";

    PartGain gain;
    EquippedEvent? equipped;

    public delegate void EquippedEvent(int index, PartGain gain);

    public required bool IsRvGated { get; init; }
    public required PartShowcase Showcase { get; init; }
    public required FigureTexts RateTexts { get; init; }
    public required FigureTexts RangeTexts { get; init; }
    public required SceneObject socialProofPanel { get; init; }
    public required Image socialProofGauge { get; init; }
    public required Label SocialProofText { get; init; }

    public int SocialProofPercentage { get; private set; }

    public void Init(Mesh skin, PartGain offered, EquippedEvent onEquipped)
    {
        (gain, equipped) = (offered, onEquipped);
        Showcase.Show(skin);
        RateTexts.Show(gain.Current.Rate, gain.Next.Rate, "F2");
        RangeTexts.Show(gain.Current.Range, gain.Next.Range, "F2");
    }

    /// <summary>
    /// The gauge stays between empty and full, while the text is only kept from falling below zero:
    /// 130 fills the gauge and reads 130%, and -5 empties it and reads 0%.
    /// </summary>
    public void SetSocialProof(bool socialProofEnabled, int percentage)
    {
        (socialProofPanel.Active, SocialProofPercentage) = (socialProofEnabled, percentage);
        socialProofGauge.Fill = Numbers.Clamp01(percentage / 100f);
        SocialProofText.Show(Math.Max(percentage, 0), suffix: "%");
    }

    public void OnClicked()
    {
        // Stops a late press before it can start a video. TakeSkin tests the same flag again,
        // which covers a choice made in the meantime.
        if (UIManager.Instance.newItemUIButtonClicked) return;

        Log.Info($"OnClicked, RVGated: {IsRvGated}");
        if (IsRvGated) AdManager.Instance.CallRewarded(Placement, Equip);
        else Equip();
    }

    public void Equip()
    {
        Log.Info($"Equip, RVGated: {IsRvGated}, Skin {Object.SiblingIndex}");
        equipped?.Invoke(Object.SiblingIndex, gain);
    }
}
