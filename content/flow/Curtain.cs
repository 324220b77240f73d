/*
 * Builds the overlay that hides one scene's end and the next one's start. Create puts two shutters
 * and the badge on an inactive page, then hands UITransition that page and Cover. Cover poses the
 * parts from the amount alone, 0 for open and 1 for shut, so closing and opening can run through
 * the same poses.
 */
namespace Brassline.Content;

/// <summary>The scene transition: two shutters meet, and the badge locks them.</summary>
public static class Curtain
{
    const int SortingOrder = 800;
    /// <summary>
    /// The upper trim hangs 4 below the middle, so this shift carries it 56 past the screen's edge.
    /// </summary>
    const float Travel = Screen.Height / 2 + 60;

    static readonly Sprite Trim = new(1080, 96, $"""
        <rect y="4" width="1080" height="88" fill="#F2B134" stroke="#1B1F3B" stroke-width="8"/>
        <path d="M0 16H1080" stroke="#FFF2B0" stroke-width="10"/><path d="M0 80H1080" stroke="#E0951C" stroke-width="14"/>
        {string.Concat(Enumerable.Range(0, 9).Select(Rivet))}
        """);

    public static SceneObject Create()
    {
        SceneObject overlay = Ui.Page("overlay").Add(new Blocker()).Inactive()
            .Child(Shutter(side: 1), out SceneObject upper)
            .Child(Shutter(side: -1), out SceneObject lower)
            .Child(Emblem.Badge(out SceneObject cog), out SceneObject badge);

        return Ui.Canvas("transition", SortingOrder).Child(overlay).Add(new UITransition { Overlay = overlay, Cover = Cover });

        void Cover(float amount)
        {
            upper.At(0, (1 - amount) * Travel);
            lower.At(0, (amount - 1) * Travel);
            // Squared, so that the badge comes late: halfway through, its scale is 0.2 of a final
            // 0.8.
            badge.Scaled(0.8f * amount * amount);
            cog.Turned(z: -120 * amount);
        }
    }

    static SceneObject Shutter(int side)
    {
        // The picture is moved back by as much as its half is moved out, so the two masks show one
        // unbroken backdrop when they meet.
        float middle = side * Screen.Height / 4;
        return Ui.Node("shutter")
            .Child(Ui.Node("half", Screen.Width, Screen.Height / 2).At(0, middle).Add(new Mask())
                .Child(Ui.Node("picture", Screen.Width, Screen.Height).At(0, -middle).Child(Ui.Backdrop())))
            .Child(Ui.Image(Trim).Sized(Screen.Width + 20, 96).At(0, side * 44));
    }

    static string Rivet(int index) =>
        $"""<circle cx="{60 + 120 * index}" cy="47" r="14" fill="#FFF2B0" stroke="#A55E12" stroke-width="5"/>""";
}
