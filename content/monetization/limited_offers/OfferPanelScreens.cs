/*
 * Builds the panel that shows an offer's products, and the slots in the menu that open timed
 * offers. Panel assembles the body, wraps it in a dimmed page and gives the pieces to an
 * IAPOfferPanel, which handles the claim and close presses. Buttons makes four slots and a
 * LimitedTimeOfferManager that holds them. The halves meet in the caller: the panel needs a
 * packButton to move towards, and the slots come from Buttons.
 */
namespace Brassline.Content;

/// <summary>The offer panel of catalogue offers, and the menu buttons of the timed ones.</summary>
public static class OfferPanelScreens
{
    const int PanelOrder = 74, Cards = 3;
    const float CloseSeconds = 0.3f;
    const float Width = 900, Height = 1240, CardWidth = 240, CardHeight = 300, SlotSize = 104, SlotWidth = 140, SlotGap = 12;

    /// <param name="packButton">Where the weapon pack goes as it closes.</param>
    public static SceneObject Panel(Camera? previewCamera, SceneObject packButton, out IAPOfferPanel panel)
    {
        var cards = new ProductPanel[Cards];
        SceneObject row = Ui.Row(20);
        // Three cards of 240 with two gaps of 20 come to 760, which fits the panel's width of 900.
        // A fourth would need 1020, so a change to Cards calls for new widths as well.
        for (int i = 0; i < Cards; i++) row.Child(Card(out cards[i]));

        SceneObject timer = Ui.Label("", TextStyle.Label.Sized(48), 360).At(0, 2).Named("offer-timer");
        // The well goes with its countdown, so that an offer without one leaves no empty box.
        SceneObject well = Ui.Well(400, 80).At(0, -330).Child(timer);
        var countdown = new LimitedOfferTimerText { timerText = timer.Get<Label>() };
        // The countdown component goes on the well, not on the label, so the box and the text
        // inside it belong to one object that can be switched off whole.
        well.Add(countdown);

        // Without a camera an empty node of the same size takes the view's place, so
        // weaponsRenderTexture is set in either case and the layout stays the same.
        SceneObject view = previewCamera is null ? Ui.Node("weapons-view", 760, 380) : Ui.View(previewCamera, 760, 380);
        SceneObject body = Ui.Panel(Width, Height)
            .Child(Ui.Image(Skins.Rounded, Hue.Indigo.Face.WithAlpha(0.35f)).Sized(Width - 60, 430).At(0, 290).As(out Image tint))
            .Child(Ui.Rays(700, Hue.Brass.Rim.WithAlpha(0.3f)).At(0, 290).As(out SceneObject rays))
            .Child(Ui.Showcase(Hue.Amber, 430, 330).At(0, 290).Child(Ui.Icon("gift", 250)).As(out SceneObject foreground))
            .Child(view.At(0, 290).As(out SceneObject render))
            .Child(Ui.Ribbon("", Hue.Coral, Width - 300, 80).Pin(Anchor.Top, 0, 2).As(out SceneObject ribbon))
            .Child(row.At(0, -110))
            .Child(well)
            .Child(Ui.Button("offer-claim", new LocalizedString("offerPanel.claim"), Hue.Green, 520, 150).Pin(Anchor.Bottom, 0, 110)
                .As(out Button claim))
            .Child(Ui.CloseButton().Pin(Anchor.TopRight, -20, -14).As(out Button close))
            .Add(new TweenToTarget { Target = packButton, Duration = CloseSeconds, ResetOnDisable = true }, out TweenToTarget move);
        // The page is the full-screen layer and the body only the panel on it. The tween was added
        // to the body, so the panel travels to the pack's button while the dimmer stays where it
        // is.
        SceneObject page = Ui.Page("offer-panel").Add(new Canvas { SortingOrder = PanelOrder })
            .Child(Ui.Dimmer(0.85f).As(out Image backdrop))
            .Child(body);
        // Each offerTypes row ties an offer type to its title and the tint of the background. A
        // new OfferType needs a row of its own here. The title label is the one the ribbon made
        // for itself, which is why the ribbon is built with an empty text.
        panel = new IAPOfferPanel
        {
            offerTypes =
            [
                new(IAPOfferUiData.OfferType.None, new("offerPanel.special"), Hue.Indigo.Face.WithAlpha(0.35f)),
                new(IAPOfferUiData.OfferType.Money, new("offerPanel.coins"), Hue.Amber.Face.WithAlpha(0.35f)),
                new(IAPOfferUiData.OfferType.DoubleGun, new("offerPanel.dualGun"), Hue.Blue.Face.WithAlpha(0.35f)),
                new(IAPOfferUiData.OfferType.SkipIts, new("offerPanel.tickets"), Hue.Coral.Face.WithAlpha(0.35f)),
                new(IAPOfferUiData.OfferType.WeaponPack, new("offerPanel.weaponPack"), Hue.Blue.Rim.WithAlpha(0.4f)),
            ],
            productPanels = cards,
            limitedOfferTimerText = countdown,
            popup = body,
            title = ribbon.GetBelow<Label>(),
            background = tint,
            foreground = foreground,
            foregroundVfx = rays,
            weaponsRenderTexture = render,
            backdrop = backdrop,
            popupMoveTween = move,
        };
        // The handlers belong to the panel object, so they can be hooked only once it exists; it
        // then goes on the page, not on the body that it moves.
        claim.Clicked += panel.OnClaimClick;
        close.Clicked += panel.OnCloseOfferClick;
        return page.Add(panel);
    }

    /// <summary>
    /// Under the timeline, beside the buttons that stand under the gear: the pack's slot first, then three for the other
    /// timed offers, those that show two to a row.
    /// </summary>
    public static LimitedTimeOfferManager Buttons(out SceneObject slots)
    {
        slots = Ui.Grid(2, SlotGap).Pivoted(Anchor.TopLeft).Pin(Anchor.TopLeft, Ui.Margin + 166, -320).Named("timed-offers");
        var buttons = new LimitedOfferUiButton[3];
        slots.Child(Slot("weapon-pack-offer", out LimitedOfferUiButton pack));
        // With the pack's slot these make four, two rows of two. The index in the name keeps the
        // slots apart when looked up by name.
        for (int i = 0; i < buttons.Length; i++) slots.Child(Slot($"timed-offer{i}", out buttons[i]));
        // The manager is returned without being added to an object; the caller has to attach it
        // and place the slots.
        return new LimitedTimeOfferManager { limitedOfferUiButtons = buttons, weaponPackOfferUiButton = pack };
    }

    /// <summary>
    /// A gift button with a countdown under it. The height is 104 for the face plus 44: the face is
    /// pinned 52 below the top and the 42-high slab 21 above the bottom, half their heights, which
    /// leaves 2 between them.
    /// </summary>
    static SceneObject Slot(string name, out LimitedOfferUiButton slot)
    {
        SceneObject timer = Ui.Label("", TextStyle.Caption.Sized(26), SlotWidth - 6).Named("timer");
        var countdown = new LimitedOfferTimerText { timerText = timer.Get<Label>() };
        timer.Add(countdown);
        SceneObject button = Ui.Node($"{name}-slot", SlotWidth, SlotSize + 44)
            .Child(Ui.Button(name, Hue.Amber, SlotSize, SlotSize, Ui.Image(Sprite.Icon("gift")).Sized(76, 76).Named("icon"))
                .Pin(Anchor.Top, 0, -SlotSize / 2).As(out SceneObject face))
            .Child(Ui.Slab(Hue.Indigo, SlotWidth, 42, radius: 20, lip: 6).Pin(Anchor.Bottom, 0, 21).Child(timer.At(0, 2)));
        slot = new LimitedOfferUiButton
        {
            openOfferButton = button,
            openOfferIcon = face.GetNamed("icon").Get<Image>(),
            openOfferButtonTimerText = countdown,
        };
        // The press is taken by the square face, while openOfferButton is the whole slot, so
        // switching that off takes the countdown away too. The slot starts inactive.
        face.OnClick(slot.OnClick);
        return button.Add(slot).Inactive();
    }

    /// <summary>
    /// One product's card. Picture, name and amount are placeholders handed to ProductPanel to be
    /// filled for the offer shown.
    /// </summary>
    static SceneObject Card(out ProductPanel panel)
    {
        SceneObject card = Ui.Slab(Hue.Paper, CardWidth, CardHeight, radius: 30, lip: 12).Named("offer-card")
            .Child(Ui.Showcase(Hue.Blue, CardWidth - 40, 150).At(0, 50).Child(Ui.Image(Sprite.Icon("gift")).Sized(110, 110), out Image picture))
            .Child(Ui.Label("", TextStyle.Caption.Sized(30).Plain(Hue.Ink), CardWidth - 30).At(0, -50), out Label name)
            .Child(Ui.Label("", TextStyle.Label.Sized(44).Gold, CardWidth - 30).At(0, -100), out Label amount);
        card.Add(panel = new ProductPanel { itemImage = picture, nameText = name, amountText = amount });
        return card;
    }
}
