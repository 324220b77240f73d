/*
 * Keeps an install id and an SDK user id in the store, and picks the id that GetUserId returns.
 * The static constructor settles the install id on first use of the class, and Initialize settles
 * the user id and starts following the consent. Whatever can alter the user id goes through
 * Change, which raises UserIdChanged when the answer differs.
 */
namespace Orvo.Sdk;

/// <summary>Owns the SDK's ids, and decides by consent which id the back ends know the user by.</summary>
public static class Identifiers
{
    const string UserIdKey = "oq_orvo_id", InstallIdKey = "oa_install_id";
    const string Android = "android", IOs = "ios";

    static bool hasTrackingConsent, overridesPlatformId;

    static Identifiers()
    {
        // Must be read before the next line stores an id, or no install would ever look fresh.
        IsFreshInstall = string.IsNullOrWhiteSpace(Store.GetString(InstallIdKey));
        if (IsFreshInstall) Store.SetString(InstallIdKey, Guid.NewGuid().ToString());
        InstallId = Store.GetString(InstallIdKey);
    }

    /// <summary>Raised when <see cref="GetUserId"/> starts giving another answer.</summary>
    public static event Action? UserIdChanged;

    public static string SdkUserId { get; private set; } = DeviceIdentifiers.EmptyId;
    public static string InstallId { get; }
    public static bool IsFreshInstall { get; }
    public static string DeviceId => ApplicationInfo.DeviceUniqueIdentifier;

    public static string Gaid => IfAllowedOn(Android, DeviceIdentifiers.AdvertisingIdentifier);
    public static string Asid => IfAllowedOn(Android, DeviceIdentifiers.VendorIdentifier);
    public static string Idfa => IfAllowedOn(IOs, DeviceIdentifiers.AdvertisingIdentifier);
    public static string Idfv => IfAllowedOn(IOs, DeviceIdentifiers.VendorIdentifier);

    public static void Initialize()
    {
        // An id that the game set before this call is kept. Otherwise the stored id is used, and a
        // new one is made when none is stored.
        if (SdkUserId == DeviceIdentifiers.EmptyId)
            SetSdkUserId(Store.GetString(UserIdKey) is { Length: > 0 } stored ? stored : Guid.NewGuid().ToString());

        PrivacyService.Instance.ConsentStatusChanged += (_, _) => FollowConsent();
        // The event tells only of later changes, so the present consent is read once here.
        FollowConsent();
    }

    /// <summary>
    /// On Android and iOS a missing consent gives EmptyId, not SdkUserId. Only the override makes
    /// SdkUserId the answer there.
    /// </summary>
    public static string GetUserId() => ApplicationInfo.TargetRuntimePlatform switch
    {
        TargetRuntimePlatform.Android when !overridesPlatformId => Gaid,
        TargetRuntimePlatform.IOs when !overridesPlatformId => Idfa,
        _ => SdkUserId,
    };

    /// <param name="overridePlatformId">Makes it the user id whatever the platform and the consent.</param>
    public static void SetSdkUserId(string customId, bool overridePlatformId = false)
    {
        ArgumentNullException.ThrowIfNull(customId);
        Store.SetString(UserIdKey, customId);
        // Both fields change in one step, so the event is raised at most once. Only the id is
        // stored, so the override lasts for this run.
        Change(() => (SdkUserId, overridesPlatformId) = (customId, overridePlatformId));
    }

    /// <summary>
    /// Clears the store alone. The ids in memory stay as they are until the next start.
    /// </summary>
    public static void ClearPersistentData()
    {
        Store.Delete(InstallIdKey);
        Store.Delete(UserIdKey);
    }

    /// <summary>
    /// The consent that opens the platform ids is AdsTailoring, not Tracking.
    /// </summary>
    static void FollowConsent() => Change(() => hasTrackingConsent = PrivacyService.Instance.Permits(ConsentKind.AdsTailoring));

    /// <summary>
    /// Compares the answer before and after. With the override on, for example, a consent change
    /// leaves the answer alike and raises nothing.
    /// </summary>
    static void Change(Action change)
    {
        string before = GetUserId();
        change();
        if (GetUserId() != before) UserIdChanged?.Invoke();
    }

    static string IfAllowedOn(string platform, string id) =>
        hasTrackingConsent && ApplicationInfo.RuntimePlatformName == platform ? id : DeviceIdentifiers.EmptyId;
}
