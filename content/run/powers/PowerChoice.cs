/*
 * Builds the popup in which a weapon power is picked, and the tiles that go in it. Create leaves
 * the row of tiles empty and gives it to UIPowerSelect as the container; Tile is called
 * separately, through the UI delegates in Powers. A tile carries a free button and a video button,
 * and its UIPower component holds both.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The popup that offers a weapon power before a run.</summary>
public static class PowerChoice
{
    /// <summary>
    /// Three tiles with gaps of 20 take 892 of the popup's 1000.
    /// </summary>
    const float TileWidth = 284, TileHeight = 600;

    public static SceneObject Create(int sortingOrder)
    {
        SceneObject tiles = Ui.Row(20).At(0, 20), decline = Ui.QuietButton("decline", new LocalizedString("powers.decline"));
        SceneObject popup = Ui.Popup("power-choice", new LocalizedString("powers.title"), Hue.Coral, 1000, 940, tiles,
            decline.Pin(Anchor.Bottom, 0, 105));
        var choice = new UIPowerSelect { Popup = popup, powersContainer = tiles };
        decline.OnClick(choice.OnNoThanks);
        return Ui.Canvas("powers", sortingOrder).Child(popup.Inactive()).Add(choice);
    }

    public static SceneObject Tile(string power, Hue hue)
    {
        // This button and the video one below are pinned to the same spot by Price, so only one of
        // them should be active at a time.
        SceneObject free =
            Price($"power-{power}-free", Hue.Green, Ui.Label(new LocalizedString("powers.free"), TextStyle.Label.Sized(46), 200));
        SceneObject gated = VideoPrice($"power-{power}-video", out UIRewardVideoButton video);
        var tile = new UIPower { notRvGatedObjects = free, rvGatedObjects = gated, rvButton = video };
        free.OnClick(tile.OnClicked);
        // The video path equips the power from the reward callback, not from the click, so a video
        // that earns no reward does not equip it here.
        video.onRewardedVideoAdRewardedCallback += tile.Equip;
        return Ui.BareButton($"power-{power}", TileWidth, TileHeight,
                Ui.Slab(Hue.Paper, TileWidth, TileHeight, lip: 14),
                Ui.Showcase(hue, TileWidth - 36, 290).At(0, 137)
                    .Child(Ui.Icon($"power-{power}", 200).At(0, 24).Add(new Breathing { Depth = 0.05f }))
                    .Child(Ui.Label(new LocalizedString($"powers.{power}"), TextStyle.Label.Sized(48), TileWidth - 56)
                        .Pin(Anchor.Bottom, 0, 40)),
                Ui.Paragraph(new LocalizedString($"powers.{power}.effect"), TextStyle.Caption.Plain(Hue.Night),
                    TileWidth - 36, 130).At(0, -84),
                free,
                gated)
            .OnClick(tile.OnClicked)
            .Add(tile);
    }

    static SceneObject VideoPrice(string name, out UIRewardVideoButton button)
    {
        // Video and ticket icons share one position, and the ticket starts hidden. The ticket
        // object serves twice, as the mode to switch on and as the source of the icon's image.
        SceneObject video = Ui.Icon("video", 76).At(-68, 0).Turned(z: 6), ticket = Ui.Icon("ticket", 76).At(-68, 0).Inactive();
        SceneObject words = Ui.Label(new LocalizedString("powers.get"), TextStyle.Label.Sized(46), 130).At(40, 0);
        button = new UIRewardVideoButton { rvMode = video, skipWithTicketsMode = ticket, rvTicketsIcon = ticket.Get<Image>() };
        return VideoButtons.Shining(Price(name, Hue.Amber, video, ticket, words)).Add(button);
    }

    static SceneObject Price(string name, Hue hue, params SceneObject[] content) =>
        Ui.Button(name, hue, TileWidth - 44, 110, content).Pin(Anchor.Bottom, 0, 86);
}
