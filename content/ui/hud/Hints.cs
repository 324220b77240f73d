/*
 * Builds one page per tip, an icon with localized text beside it, and gives HintUi the same array
 * that becomes the well's children.
 */
namespace Brassline.Content;

/// <summary>The tips on the loading screen.</summary>
public static class Hints
{
    static readonly (string Icon, string Key)[] Tips =
    [
        ("fire-rate", "hint.doors"), ("piece", "hint.merge"), ("power", "hint.blocks"), ("coin", "hint.barrels"),
        ("range", "hint.range"),
    ];

    public static SceneObject Create()
    {
        // All pages take the same place, so only one can be readable at a time.
        SceneObject[] pages =
        [
            .. Tips.Select(tip => Ui.Node("hint")
                .Child(Ui.Icon(tip.Icon, 110).At(-370, 0))
                .Child(Ui.Paragraph(
                    new LocalizedString(tip.Key), TextStyle.Label.Sized(40).Plain(Color.White), 720, 120, Align.Start)
                    .At(-296, 0))),
        ];
        return Ui.Well(900, 160).Named("hints").With(pages).Add(new HintUi { hintMessages = pages });
    }
}
