namespace Brassline.Game;

/// <summary>The stand of one end weapon.</summary>
public sealed class FinalWeapon : Component
{
    /// <summary>The weapon that it shows.</summary>
    public required int WeaponOffset { get; init; }

    /// <summary>Builds a weapon's model, by its index.</summary>
    public required Func<int, SceneObject> Model { get; init; }

    public void Init(bool shouldEnable)
    {
        ClearWeapon();
        if (shouldEnable) Object.Child(Model(WeaponOffset)).Active = true;
    }

    public void ClearWeapon() => Object.Inactive().DestroyChildren();

    /// <summary>Lifts the weapon out of the fog, so that it beckons from the far end of the corridor.</summary>
    public void ChangeMaterials()
    {
        foreach (MeshView view in Object.AllBelow<MeshView>()) view.Fogged = false;
    }
}
