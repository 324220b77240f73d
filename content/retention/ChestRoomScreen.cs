/*
 * Builds the chest room's page and the chest cards that go into it, and connects both to the
 * game's chest-room components. Create lays out the page first, collecting the nodes the logic
 * needs through out parameters, then hands them to a UIChestRoom and last wires the buttons to it.
 * Chest is separate, as it makes one whole new card per call, with the components that open and
 * animate it. The private helpers each build one region of the page or one repeated piece.
 */
using Brassline.Game.ChestRoom;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The chest room: a full screen of nine chests under the best prize, with the keys between them.</summary>
public static class ChestRoomScreen
{
    public const string Placement = "ChestRoomKeys";

    const float CardWidth = 280, CardHeight = 220, Gap = 22, GridY = -222, KeysY = 225, PanelY = 450, TopBarY = -102;
    /// <summary>
    /// Measured from the page's middle like the other heights. The hint is a child of the key row,
    /// so its local height is HintY - KeysY = -640 - 225 = -865.
    /// </summary>
    const float HintY = -640;

    static readonly Color[] MultiplierColors =
        [Hue.Grey.Face, Hue.Green.Face, Hue.Blue.Face, Hue.Amber.Face, Hue.Coral.Face];

    public static SceneObject Create(out UIChestRoom room)
    {
        // Chests fill row by row from the top left, and y grows upwards here. Columns are 280 + 22
        // = 302 apart and rows 220 + 22 = 242: chest 0 is at (-302, 20), chest 4 at (0, -222) and
        // chest 8 at (302, -464).
        SceneObject[] spawns =
        [
            .. Enumerable.Range(0, 9).Select(i =>
                Ui.Node($"chest{i}", CardWidth, CardHeight)
                    .At((i % 3 - 1) * (CardWidth + Gap), GridY - (i / 3 - 1) * (CardHeight + Gap))),
        ];
        SceneObject[] slots = [.. Enumerable.Range(0, 3).Select(i => KeySlot().At((i - 1) * 128, 0))];

        // The calls run from top to bottom, and BestPrize must come before Unlock, which takes the
        // bottom label that BestPrize gives out. The paid label's x of -246 is repeated in
        // PaidCoins, which sets the label's place on each frame while it shows, so a change here
        // has to be made there too.
        SceneObject screen = Ui.Page("chest-room")
            .Child(Ui.Backdrop())
            .Child(Ui.Rays(2400, Color.White.WithAlpha(0.08f)).At(0, PanelY))
            .Child(Ui.Ribbon(new LocalizedString("chest.title"), Hue.Coral, 640, 84).Pin(Anchor.Top, 0, -240))
            .Child(Ui.Counter("room-coins", "coin", out Label coins).Pin(Anchor.TopRight, -Ui.Margin - 117, TopBarY)
                .Child(Ui.Label("", TextStyle.Label.Sized(56).Gain, 220, Align.End).At(-246, 0), out Label paid)
                .Add(new PaidCoins { Total = coins, Paid = paid }, out PaidCoins counter))
            .Child(BestPrize(out SceneObject content, out Image icon, out Label amount, out Label bottom,
                out SceneObject badge, out Image badgeBack, out Label badgeText))
            // The key row shows while a key is left, and with it the line that says what to do with one.
            .Child(Ui.Node("keys").At(0, KeysY).With(slots)
                .Child(Ui.Label(new LocalizedString("chest.tapChest"), TextStyle.Label.Sized(44), 900).At(0, HintY - KeysY)),
                out SceneObject keyRow)
            .Child(Ui.Node("chests").With(spawns))
            .Child(Ui.Button("next", new LocalizedString("chest.next"), Hue.Green, 520, 150).Pin(Anchor.Bottom, 0, 250),
                out SceneObject next)
            .Child(MoreKeys(out UIRewardVideoButton video, out SceneObject noKeys, out Button decline,
                out SceneObject[] keyIcons), out SceneObject offer)
            .Child(Unlock(bottom, out Image unlockIcon, out Button great), out SceneObject unlock);

        // The room finds nothing by itself here: each node it switches or writes to is handed over
        // from the tree above. The key components come from the slots in left-to-right order, and
        // the fade is the Group that the page itself carries.
        room = new UIChestRoom
        {
            chestsSpawns = spawns,
            keys = [.. slots.Select(slot => slot.Get<UIChestRoomKey>())],
            rvPlacement = Placement,
            keysCounter = keyRow,
            noMoreKeysText = noKeys,
            moreKeysButtonGroup = offer,
            moreKeysButton = video,
            nextButton = next,
            delayBeforeShowingChests = 0.3f,
            delayBetweenChests = 0.1f,
            playerKeys = ChestRoomKeys.PlayerKeys,
            onClosed = new("ChestRoomClosed"),
            rewardMultiplierColors = MultiplierColors,
            bestPrizeRewardMultiplierBlock = badge,
            bestPrizeRewardMultiplierBackground = badgeBack,
            bestPrizeRewardMultiplierText = badgeText,
            bestPrizeContent = content,
            delayBeforeShowingBestPrizeContent = 0.5f,
            bestPrizeIcon = icon,
            bestPrizeAmount = amount,
            bestPrizeBottomLabel = bottom,
            bestPrizeFullScreenPanel = unlock,
            bestPrizeFullScreenIcon = unlockIcon,
            fade = screen.Get<Group>(),
        };
        UIChestRoom owner = room;
        // The counter was made along with the page, before there was a room. Until this is set it
        // treats no chest as still opening and shows the full stored sum.
        counter.Room = owner;
        video.onRewardedVideoAdRewardedCallback += owner.OnMoreKeysClicked;
        // Added this late because Room is required and the room has only now been made. It sets
        // the icons afresh whenever the offer is switched on.
        offer.Add(new OfferedKeys { Room = owner, Icons = keyIcons });
        next.OnClick(owner.CloseRoom);
        decline.Clicked += owner.CloseRoom;
        // This hides the unlock and leaves the room open, unlike the next and decline buttons,
        // which both close the room.
        great.Clicked += () => unlock.Active = false;
        return screen.Add(room).Inactive();
    }

    /// <summary>A chest card, shut until it is pressed.</summary>
    public static SceneObject Chest()
    {
        // Everything that moves or fades sits under look, apart from the card's blue slab.
        // ChestMotion scales look when the card comes in and shakes only the shut picture before
        // opening, and the Group on look leaves the slab at full strength. The glow and both
        // bursts start switched off; a burst restarts its flash each time it is switched on and
        // switches itself off after 0.7 seconds.
        SceneObject look = Ui.Node("look", CardWidth, CardHeight)
            .Child(Ui.Glow(300, Hue.Amber.Rim.WithAlpha(0.55f)).Inactive(), out SceneObject openGlow)
            .Child(Ui.Image(ChestIcons.Closed).Sized(186, 186).At(0, 6), out Image shut)
            .Child(Ui.Node("reward")
                .Child(Ui.Image(ChestIcons.Open).Sized(160, 160).At(0, -20).Named("open-chest"))
                .Child(Ui.Image(ChestIcons.Coins).Sized(110, 110).At(0, 30), out Image reward)
                .Child(Ui.Label("", TextStyle.Heading.Sized(56), CardWidth - 40).At(0, -62), out Label amount),
                out SceneObject revealed)
            .Child(Burst(Hue.Amber).Inactive(), out SceneObject coinsBurst)
            .Child(Burst(Hue.Green).Inactive(), out SceneObject prizeBurst)
            .Child(Ui.Slab(Hue.Grey, 112, 64, radius: 28, lip: 6).Pin(Anchor.TopRight, -50, -28)
                .Child(Ui.Label("", TextStyle.Label.Sized(40), 96).At(0, 3), out Label badgeText), out SceneObject badge)
            .Add(new Group(), out Group group);
        SceneObject card = Ui.Hotspot("chest", CardWidth, CardHeight)
            .Child(Ui.Slab(Hue.Blue, CardWidth, CardHeight, radius: 30, lip: 12))
            .Child(look);
        // The button comes from the hotspot that is the card's root, so the whole card can be
        // pressed. The badge's slab serves twice, as the block to show or hide and as the image to
        // colour.
        var chest = new UIRoomChest
        {
            button = card.Get<Button>(),
            canvasGroup = group,
            chestIcon = shut,
            rewardBlock = revealed,
            rewardIcon = reward,
            amountText = amount,
            rewardMultiplierBlock = badge,
            rewardMultiplierBackground = badge.Get<Image>(),
            rewardMultiplierText = badgeText,
            openEffect = openGlow,
            gemsEffect = coinsBurst,
            skinEffect = prizeBurst,
        };
        // ChestMotion comes last since it needs the chest and the relay. The path of an opening
        // is: the chest raises onWaitingOpen, the motion shakes the shut picture, the end of that
        // sequence triggers the relay, and the relay calls the chest's OnOpenAnimationOver.
        // Without the relay the chest would not hear that the shake is over.
        return card.Add(chest).Add(new OnOpenAnimationOver(), out OnOpenAnimationOver relay)
            .Add(new ChestMotion { Chest = chest, Look = look, Shut = shut.Object, Relay = relay });
    }

    /// <summary>
    /// Both icons have the same place, size and tilt, so swapping one for the other looks like the
    /// key filling its dark outline. UIChestRoomKey gets both, and neither is switched off here.
    /// </summary>
    static SceneObject KeySlot() => Ui.Node("key-slot", 116, 116)
        .Child(Ui.Disc(Hue.Indigo, 116))
        .Child(Ui.Icon("key", 92).Turned(z: -20), out SceneObject owned)
        .Child(Ui.Image(Sprite.Icon("key"), Hue.Ink.WithAlpha(0.55f)).Sized(92, 92).Turned(z: -20), out SceneObject missing)
        .Add(new UIChestRoomKey { owned = owned, notOwned = missing });

    /// <summary>
    /// The outer node holds the position and content sits inside it, so content can be switched off
    /// and on without touching the layout. The badge and badgeBack are one and the same slab, given
    /// out once as a node and once as its image.
    /// </summary>
    static SceneObject BestPrize(out SceneObject content, out Image icon, out Label amount, out Label bottom,
        out SceneObject badge, out Image badgeBack, out Label badgeText) =>
        Ui.Node("best-prize").At(0, PanelY)
            .Child(Ui.Node("content")
                .Child(Ui.Showcase(Hue.Amber, 560, 300).Add(new PopIn())
                    .Child(Ui.Label(new LocalizedString("chest.bestPrize"), TextStyle.Caption, 480).Pin(Anchor.Top, 0, -30))
                    .Child(Ui.Image(ChestIcons.CoinHeap).Sized(170, 170).At(-118, -8), out icon)
                    .Child(Ui.Label("", TextStyle.Heading.Sized(72), 260).At(110, -4), out amount)
                    .Child(Ui.Label("", TextStyle.Label.Sized(44), 500).Pin(Anchor.Bottom, 0, 38), out bottom)
                    .Child(Ui.Slab(Hue.Grey, 140, 76, radius: 30, lip: 8).Pin(Anchor.TopRight, 0, -50).Turned(z: -8)
                        .Add(new Breathing { Depth = 0.06f, Seconds = 0.8f })
                        .Child(Ui.Label("", TextStyle.Label.Sized(48), 120).At(0, 3), out badgeText)
                        .As(out badgeBack), out badge)
                    .Child(Ui.Sparkle(46).At(-240, 110))
                    .Child(Ui.Sparkle(34).At(246, -96))), out content);

    static SceneObject MoreKeys(out UIRewardVideoButton video, out SceneObject noKeys, out Button decline,
        out SceneObject[] icons)
    {
        // Made before the page because its two icons go inside the button, and the component
        // itself is then added to that same button.
        video = VideoModes.Create(86, -200, "", out SceneObject videoIcon, out SceneObject ticketIcon);
        // OfferedKeys shows the first so many of these, so an offer of 2 lights the icons at x 0
        // and 46. An offer above three would still show three; raise this count along with the
        // offer.
        icons = [.. Enumerable.Range(0, 3).Select(i => Ui.Icon("key", 64).At(i * 46, 0).Turned(z: -20))];
        return Ui.Page("more-keys-offer")
            .Child(Ui.Label(new LocalizedString("chest.noKeys"), TextStyle.Title.Sized(80).Gold, 900).At(0, KeysY),
                out noKeys)
            .Child(VideoButtons.Shining(Ui.Button("more-keys", Hue.Amber, 600, 160, videoIcon, ticketIcon,
                    Ui.Label(new LocalizedString("chest.moreKeys"), TextStyle.Title.Sized(70), 230).At(-30, 2),
                    Ui.Node("offered").At(140, 0).With(icons)))
                .Pin(Anchor.Bottom, 0, 290).Add(video))
            .Child(Ui.QuietButton("decline", new LocalizedString("chest.noThanks")).Pin(Anchor.Bottom, 0, 165)
                .As(out decline))
            .Inactive();
    }

    /// <summary>The prize over the whole screen, named as the best-prize panel names it.</summary>
    static SceneObject Unlock(Label prizeName, out Image icon, out Button great) => Ui.Page("new-skin")
        .Child(Ui.Backdrop())
        .Child(Ui.Rays(2000, Color.White.WithAlpha(0.16f)).At(0, 120))
        .Child(Ui.Glow(900, Hue.Amber.Rim.WithAlpha(0.5f)).At(0, 120))
        .Child(Ui.Ribbon(new LocalizedString("chest.newSkin"), Hue.Coral, 620, 88).At(0, 620))
        .Child(Ui.Image(ChestIcons.Closed).Sized(520, 520).At(0, 120).Add(new PopIn { From = 0 }), out icon)
        .Child(Ui.Label("", TextStyle.Title.Sized(80), 900).At(0, -220).Add(new PopIn { From = 0, Delay = 0.15f }),
            out Label name)
        .Child(Ui.Confetti().At(0, 300))
        .Add(new NameEcho { From = prizeName, To = name })
        .Child(Ui.Button("close", new LocalizedString("chest.great"), Hue.Green, 520, 150).Pin(Anchor.Bottom, 0, 300)
            .As(out great))
        .Inactive();

    /// <summary>Writes the prize's name again each time the unlock shows.</summary>
    sealed class NameEcho : Component
    {
        public required Label From { get; init; }
        public required Label To { get; init; }

        /// <summary>
        /// The name is copied at the moment the unlock is switched on, so the best-prize label has
        /// to be written before that. If that label is switched off, the text is cleared and no
        /// earlier name remains.
        /// </summary>
        protected override void OnEnable() => To.Text = From.Object.Active ? From.Text : "";
    }

    /// <summary>A flash of light behind a reward, that puts itself away.</summary>
    static SceneObject Burst(Hue hue) => Ui.Node("burst").Add(new Group())
        .Child(Ui.Glow(320, hue.Rim.WithAlpha(0.8f)))
        .Child(Ui.Sparkle(54).At(-92, 60))
        .Child(Ui.Sparkle(40).At(96, 44))
        .Child(Ui.Sparkle(46).At(70, -70))
        .Add(new OneShot());
}
