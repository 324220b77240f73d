/*
 * Keeps in the `Store` which extra guns the player owns for good and at which level the special
 * ones were last taken. Permanent guns are plain flags, while special guns are timed by comparing
 * the level taken with the current one, so nothing has to be cleared when they run out.
 * `SpendPlayableCount` is different: it uses up a stored count, so asking it has a cost.
 */
namespace Brassline.Game;

// The extra guns that outlast a run.
public sealed partial class MultishootController
{
    const string PermanentDualGunKey = "PermanentDualGun", PlayableCountKey = "doubleGunPlayableCount";
    const int TwoLevels = 2, DefaultSpecialDuration = 3;

    /// <summary>The dual gun is owned for every weapon, or for the equipped one.</summary>
    public static bool IsPermanentDualGun
    {
        // The setter writes only the flag for every weapon, so this can still read true after
        // being set to false if the equipped weapon has its own.
        get => Store.GetBool(PermanentDualGunKey) || IsPermanentDualGunPerWeapon(GameManager.CurrentWeaponIndex);
        set => Store.SetBool(PermanentDualGunKey, value);
    }

    public static int LastTakenSpecialGunLevel
    {
        // The property's name is the storage key, here and in the two below, so renaming one loses
        // the saved level.
        get => Store.GetInt(nameof(LastTakenSpecialGunLevel));
        set => Store.SetInt(nameof(LastTakenSpecialGunLevel), value);
    }

    public static int LastTakenSpecialDoubleGunLevel
    {
        get => Store.GetInt(nameof(LastTakenSpecialDoubleGunLevel));
        set => Store.SetInt(nameof(LastTakenSpecialDoubleGunLevel), value);
    }

    public static int LastTakenSpecialTripleGunLevel
    {
        get => Store.GetInt(nameof(LastTakenSpecialTripleGunLevel));
        set => Store.SetInt(nameof(LastTakenSpecialTripleGunLevel), value);
    }

    /// <summary>How many levels a special dual gun lasts.</summary>
    public static int DoubleShootSpecialDuration =>
        VUZValuesManager.Current?.RvSpecialDoubleGunDuration ?? DefaultSpecialDuration;

    /// <summary>
    /// Taken at level 5 with a duration of 3, it holds for levels 5, 6 and 7 and is gone at 8. A
    /// stored level below 1 means never taken.
    /// </summary>
    public static bool HasSpecialDoubleGun =>
        LastTakenSpecialDoubleGunLevel >= 1 && GameManager.Level - LastTakenSpecialDoubleGunLevel < DoubleShootSpecialDuration;

    public static bool TripleGunTakenLastLevel => GameManager.Level - LastTakenSpecialTripleGunLevel == 1;

    static bool IsSpecialVariant => VUZValuesManager.Instance.RvSpecialDoubleGunEnabled;

    static bool LastsASecondLevel => !IsSpecialVariant && VUZ.DoubleGunDuration == TwoLevels;

    public static bool IsPermanentDualGunPerWeapon(int weaponIndex) => Store.GetBool(DualKey(weaponIndex));

    public static bool IsPermanentTripleGunPerWeapon(int weaponIndex) => Store.GetBool(TripleKey(weaponIndex));

    public static void SetPermanentDualGunPerWeapon(int weaponIndex) => Store.SetBool(DualKey(weaponIndex), true);

    public static void SetPermanentTripleGunPerWeapon(int weaponIndex) => Store.SetBool(TripleKey(weaponIndex), true);

    /// <summary>Uses up one level of a dual gun won earlier, and tells whether there was one.</summary>
    public static bool SpendPlayableCount()
    {
        // With the special variant on, or another duration, a saved count stays untouched.
        if (!LastsASecondLevel || Store.GetInt(PlayableCountKey) < 1) return false;

        Store.Increment(PlayableCountKey, -1);
        return true;
    }

    /// <summary>
    /// The suffix keeps a weapon's flag apart from the shared one: weapon 3 uses
    /// `PermanentDualGun_3`.
    /// </summary>
    static string DualKey(int weaponIndex) => $"{PermanentDualGunKey}_{weaponIndex}";

    static string TripleKey(int weaponIndex) => $"PermanentTripleGun_{weaponIndex}";
}
