/*
 * Builds the key counter: a slab with three key icons, parked above the screen's top edge, and a
 * tweener that brings it into view. Create hands the icons, the group and the tweener to a
 * UIChestKeyCounter, which reads the keys from ChestRoomKeys.PlayerKeys.
 */
using Brassline.Game.ChestRoom;
using Orvo.Sdk;

namespace Brassline.Content;

/// <summary>The run's three key icons, which slide down from the top when a key is collected.</summary>
public static class KeyCounter
{
    const float Width = 330, Height = 116, ShownY = -268, HiddenY = 140;

    public static SceneObject Create()
    {
        // Places the icons at x -96, 0 and 96, in the order the counter receives them.
        SceneObject[] icons = [.. Enumerable.Range(0, 3).Select(i => Key().At((i - 1) * 96, 0))];
        var slide = new PositionTweener
        {
            Animations = [new TweenData<Vector3>(new Vector3(0, HiddenY, 0), new Vector3(0, ShownY, 0), 0.35f, Easing.BackOut)],
        };
        // Starts at HiddenY, where the slide also begins, so the first appearance does not jump.
        SceneObject counter = Ui.Node("key-counter", Width, Height).Pin(Anchor.Top, 0, HiddenY)
            .Child(Ui.Slab(Hue.Indigo, Width, Height, radius: 50, lip: 10))
            .With(icons)
            .Add(new Group(), out Group group)
            .Add(slide);
        return counter.Add(new UIChestKeyCounter
        {
            playerKeys = ChestRoomKeys.PlayerKeys,
            keys = [.. icons.Select(icon => icon.Get<UIKey>())],
            canvasGroup = group,
            appearTweener = slide,
        });
    }

    /// <summary>
    /// The burst starts inactive and is handed to UIKey as collectedFx.
    /// </summary>
    static SceneObject Key() => Ui.Node("key", 96, 96)
        .Child(Ui.Node("burst").Add(new Group()).Add(new OneShot())
            .Child(Ui.Glow(200, Hue.Amber.Rim.WithAlpha(0.9f)))
            .Child(Ui.Sparkle(40).At(-40, 36))
            .Child(Ui.Sparkle(32).At(42, -30)).Inactive(), out SceneObject burst)
        .Child(Ui.Icon("key", 86).Turned(z: -20), out Image icon)
        .Add(new UIKey { icon = icon, collectedFx = burst });
}
