namespace Brassline.Game;

/// <summary>One pet: when it may be had, how it looks and how hard it hits.</summary>
public sealed class PetData
{
    /// <summary>Starts the pet's stored keys.</summary>
    public required string id { get; init; }

    /// <summary>The player level from which the pet may be unlocked.</summary>
    public int levelToUnlock { get; init; }

    /// <summary>An entry that stands for no pet, never offered.</summary>
    public bool isDefault { get; init; }

    /// <summary>Builds the pet's model, for previews.</summary>
    public Template? model { get; init; }

    /// <summary>The English name; one that holds "Tank" is a tank, any other a plane.</summary>
    public string petName { get; init; } = "";

    public Sprite? modelSprite { get; init; }
    public float fireRate { get; init; }
    public int fireRateUi { get; init; }
    public float range { get; init; }
    public float animSpeed { get; init; } = 1;

    /// <summary>Damage per shot, also shown as the pet's power.</summary>
    public int damage { get; init; }

    public string UnlockedKey => id + "isUnlocked";

    public bool IsTank => petName.Contains("Tank", StringComparison.Ordinal);

    public void UnLock() => Store.SetInt(UnlockedKey, 1);

    public bool IsUnlocked() => Store.GetInt(UnlockedKey) == 1;

    public bool CanUnlock() => GameManager.Level >= levelToUnlock;
}
