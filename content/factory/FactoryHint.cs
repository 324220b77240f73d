namespace Brassline.Content;

/// <summary>The hint over the bottom bar's factory button, the first time the factory opens to the player.</summary>
public static class FactoryHint
{
    // The words stand over the home page's Battle button, between it and the board; the hand points down at the factory,
    // on a canvas of its own so that it lies over the bar's button rather than behind it.
    const float ButtonX = 435;

    public static SceneObject Create() => BannerRoom.SafeArea().Named("factory-hint").Add(new Canvas { SortingOrder = 1 })
        .Child(Ui.Slab(Hue.Paper, 440, 86, radius: 36, lip: 8).Pin(Anchor.Bottom, ButtonX - 190, BottomBar.Height + 290)
            .Child(Ui.Icon("factory", 70).At(-170, 4))
            .Child(Ui.Label(new LocalizedString("factory.hint"), TextStyle.Label.Sized(36).Plain(Hue.Night), 330).At(36, 3))
            .Add(new Breathing { Depth = 0.04f }))
        .Child(Ui.Icon("hand", 150).Pin(Anchor.Bottom, ButtonX - 10, BottomBar.Height + 20).Turned(z: 200).Add(new Bobbing()))
        .Inactive();
}
