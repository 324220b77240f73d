namespace Brassline.Content;

/// <summary>The hint over the bottom bar's factory button, the first time the factory opens to the player.</summary>
public static class FactoryHint
{
    // The words stand between the board's last slots and the home page's Battle button, clear of both, on the board's rim;
    // the hand points down at the factory, on a canvas of its own so that it lies over the bar's button rather than behind it.
    const float ButtonX = 435;

    public static SceneObject Create() => BannerRoom.SafeArea().Named("factory-hint").Add(new Canvas { SortingOrder = 1 })
        .Child(Ui.Slab(Hue.Paper, 430, 62, radius: 28, lip: 6).Pin(Anchor.Bottom, ButtonX - 260, BottomBar.Height + 311)
            .Child(Ui.Icon("factory", 52).At(-178, 3))
            .Child(Ui.Label(new LocalizedString("factory.hint"), TextStyle.Label.Sized(30).Plain(Hue.Night), 340).At(26, 2))
            .Add(new Breathing { Depth = 0.03f }))
        .Child(Ui.Icon("hand", 150).Pin(Anchor.Bottom, ButtonX - 10, BottomBar.Height + 20).Turned(z: 200).Add(new Bobbing()))
        .Add(new TutorialHand()).Inactive();
}
