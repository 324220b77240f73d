/*
 * Finds the user's language as a two-letter code by asking Windows, macOS or the environment
 * variables used elsewhere. LocaleName picks the source, and Code keeps the part before the first
 * separator: "de_DE.UTF-8" gives "de", while "C" is not two letters long and gives "en".
 */
using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>The user's language, asked of the system directly because the game runs with the invariant culture.</summary>
static unsafe class UserLanguage
{
    public const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    /// <summary>
    /// The capacity serves both buffers, in chars on Windows and in bytes on macOS.
    /// </summary>
    const int LongestName = 85, Utf8 = 0x08000100;

    /// <summary>
    /// The order is the precedence: the first variable that is set and not empty decides.
    /// </summary>
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Two letters; English when the system names no language.</summary>
    public static string Code => LocaleName?.Split('_', '-', '.', '@')[0] is { Length: 2 } code ? code.ToLowerInvariant() : "en";

    static string? LocaleName =>
        OperatingSystem.IsWindows() ? WindowsLocale()
        : OperatingSystem.IsMacOS() ? MacLocale()
        : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name));

    static string? WindowsLocale()
    {
        char* name = stackalloc char[LongestName];
        // Zero means the call failed, and the null then leads to English.
        return GetUserDefaultLocaleName(name, LongestName) > 0 ? new string(name) : null;
    }

    static string? MacLocale()
    {
        sbyte* name = stackalloc sbyte[LongestName];
        // Index 0 is the language the user prefers most.
        nint first = CFArrayGetValueAtIndex(CFLocaleCopyPreferredLanguages(), 0);
        return CFStringGetCString(first, name, LongestName, Utf8) != 0 ? new string(name) : null;
    }

    [DllImport("kernel32.dll")]
    static extern int GetUserDefaultLocaleName(char* name, int capacity);

    [DllImport(CoreFoundation)]
    static extern nint CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetValueAtIndex(nint array, nint index);

    [DllImport(CoreFoundation)]
    static extern byte CFStringGetCString(nint text, sbyte* buffer, nint capacity, int encoding);
}
