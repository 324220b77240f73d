namespace Brassline.Game;

/// <summary>A pet waiting on the track: the runner that touches it has that pet for the rest of the run.</summary>
public sealed class TankCollectable : Component
{
    const string NewTankOfferOpenableKey = "NewTankOfferOpenable";

    /// <summary>The pet it grants; none hides it.</summary>
    public PetData? petData { get; set; }

    /// <summary>The pets' models, in the order of <see cref="PetManager.pets"/>; only the granted one shows.</summary>
    public IReadOnlyList<SceneObject> models { get; init; } = [];

    protected override void OnStart() => After(Wait.Frame, () =>
    {
        if (petData is null || petData.IsUnlocked())
        {
            Object.Active = false;
            return;
        }

        Store.SetInt(NewTankOfferOpenableKey, 1);
        int shown = PetManager.Current?.IndexOf(petData) ?? -1;
        for (int i = 0; i < models.Count; i++) models[i].Active = i == shown;
    });
}
