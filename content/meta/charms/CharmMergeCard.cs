namespace Brassline.Content;

/// <summary>The menu's card for the charm last earned and not yet owned: its picture, and a video that makes it the player's.</summary>
public static class CharmMergeCard
{
    const float Width = 250, Height = 350, PlaceScale = 0.8f;

    /// <summary>Where the card stands on the home page: right of the gun's muzzle, above the board, left of the offers' column.</summary>
    public static readonly Vector2 Place = new(-(Ui.Margin + 285), -640);

    public static SceneObject Create()
    {
        SceneObject claim = VideoButtons.Shining(Ui.Button("charm-merge-claim", Hue.Amber, Width - 30, 104,
                VideoButtons.Price(70).Pin(Anchor.Left, 58),
                Ui.Label(new LocalizedString("charmMerge.claim"), TextStyle.Label.Sized(44), 110).At(40, 0)))
            .Add(new RvButtonGate()).Add(new SuggestedRVAnalyticsHandler { rvName = MergeCharm.Placement });
        SceneObject card = Ui.Node("charm-waiting", Width, Height)
            .Child(Ui.Slab(Hue.Brass, Width, Height, lip: 12))
            .Child(Ui.Showcase(Hue.Indigo, Width - 30, 136).At(0, 86)
                .Child(Ui.Image(CharmPictures.Picture(0)).Sized(120, 120).Add(new Wiggling()), out Image picture))
            .Child(Ui.Paragraph(new LocalizedString("charmMerge.title"), TextStyle.Caption.Sized(26), Width - 32, 84).At(0, -26))
            .Child(claim.At(0, -116));
        var merge = new MergeCharm
        {
            Element = card,
            picture = picture,
            Pictures = [.. Enumerable.Range(0, CharmModels.Count).Select(CharmPictures.Picture)],
        };
        claim.OnClick(merge.ClickClaimWithRewarded);

        // It pops in to its full size inside a smaller place, to fit between the gun's stand and the right-hand buttons.
        return Ui.Node("charm-waiting-place", Width, Height).Scaled(PlaceScale)
            .Child(card.Add(merge).Add(new PopIn { From = 0, Delay = 0.4f }));
    }
}
