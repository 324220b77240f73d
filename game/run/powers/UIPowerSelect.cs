using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>The choice of a weapon power before a run: free at first, later for a video.</summary>
public sealed class UIPowerSelect : Manager<UIPowerSelect>
{
    const string LastShownLevelKey = "WeaponPowers_LastShownLevel", OccurencesKey = "WeaponPowers_NumberOfOccurences";

    public required SceneObject Popup { get; init; }
    public required SceneObject powersContainer { get; init; }

    public static int LastShownLevel { get => Store.GetInt(LastShownLevelKey); set => Store.SetInt(LastShownLevelKey, value); }

    public static int NumberOfOccurences { get => Store.GetInt(OccurencesKey); set => Store.SetInt(OccurencesKey, value); }

    public static bool CanShow =>
        !GameManager.IsPlayingSpecialLevel && VUZValuesManager.Instance.WeaponPowersEnabled
        && GameManager.Level >= Rules.firstLevel && GameManager.Level - LastShownLevel >= Rules.frequency;

    public static bool IsRvGated => Rules.freeAccesses < NumberOfOccurences;

    static VUZValuesManager.WeaponPowersRemoteConfig Rules => VUZValuesManager.Instance.WeaponPowersConfig;

    /// <summary>Ends when the player has answered, or at once if there is nothing to ask.</summary>
    public IEnumerator<Wait> Show(IEnumerable<Power> powers)
    {
        if (!CanShow)
        {
            Popup.Active = false;
            yield break;
        }

        NumberOfOccurences++;
        powersContainer.DestroyChildren();
        foreach (Power power in powers) power.UI().Spawn(powersContainer).Get<UIPower>().Init(power, IsRvGated, OnPowerEquipped);
        Popup.Active = true;
        LastShownLevel = GameManager.Level;
        yield return Wait.While(() => Popup.Active);
    }

    public void OnPowerEquipped(Power power)
    {
        if (!Popup.Active) return; // A video's reward can arrive after the choice was made.

        PlayerController.Instance.powerController.AddPower(power);
        Close(power.AnalyticsName);
    }

    public void OnNoThanks() => Close("NoThanks");

    void Close(string answer)
    {
        Analytics.DesignEvent("WeaponPower",
            new DesignDimensions(Key1: "Selected", Key2: answer, Key3: $"Occurence_{NumberOfOccurences}"));
        Popup.Active = false;
    }
}
