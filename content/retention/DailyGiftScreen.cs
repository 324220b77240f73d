namespace Brassline.Content;

/// <summary>The daily gift's card, which the shop holds, and the menu's badge that leads to it.</summary>
public static class DailyGiftScreen
{
    const float CardHeight = 210, ProductWidth = 250;

    /// <summary>"DAILY GIFT": coins and a merge piece, the free take and the early take by video, in one strip of the shop.</summary>
    public static SceneObject Card(float width, out DailyRewardController controller)
    {
        SceneObject take = Ui.Button("take-gift", Hue.Green, 300, 124,
            Ui.Paragraph("", TextStyle.Label.Sized(42), 270, 108).As(out Label caption));
        SceneObject video = VideoButtons.Shining(Ui.Button("take-gift-video", Hue.Amber, 120, 124, VideoButtons.Price(80)));
        SceneObject card = Ui.Slab(Hue.Indigo, width, CardHeight, lip: 14).Named("gift-card")
            .Child(Ui.Label(new LocalizedString("gift.title"), TextStyle.Label.Sized(44).Gold, 420, Align.Start)
                .Pin(Anchor.TopLeft, 34, -36))
            .Child(Product("coins", Hue.Amber, "coin", out GiftProductPanel coins).Pin(Anchor.Left, 22 + ProductWidth / 2, -22))
            .Child(Product("piece", Hue.Blue, "piece", out GiftProductPanel piece)
                .Pin(Anchor.Left, 30 + ProductWidth * 1.5f, -22))
            .Child(take.Pin(Anchor.Right, -298, -4))
            .Child(video.Pin(Anchor.Right, -78, -4));
        controller = new DailyRewardController
        {
            productPanels = [coins, piece],
            buttonText = caption,
            takeButton = take.Get<Button>(),
            buyRvButton = video,
            dailyRewardNotification = Reminders.GiftReady,
        };
        return card.Add(controller);
    }

    /// <summary>A key like the menu's other buttons, with a gift that bounces slowly and a dot, shown while the gift is ready.</summary>
    public static SceneObject Badge() =>
        Ui.KeyButton("daily-gift", 112, Ui.Icon("gift", 86).Add(new Breathing { Depth = 0.08f, Seconds = 1.8f }))
            .Child(Ui.Dot().Pin(Anchor.TopRight, -6, -6))
            .Inactive();

    static SceneObject Product(string name, Hue window, string icon, out GiftProductPanel panel)
    {
        SceneObject product = Ui.Node(name, ProductWidth, 130)
            .Child(Ui.Showcase(window, 108, 108).Pin(Anchor.Left, 54, 0)
                .Child(Ui.Image(Sprite.Icon(icon)).Sized(88, 88).As(out Image image)))
            .Child(Ui.Label("", TextStyle.Label.Sized(44), ProductWidth - 120, Align.Start).Pin(Anchor.Left, 118, 22)
                .As(out Label amount))
            .Child(Ui.Label("", TextStyle.Caption.Plain(Hue.Mist), ProductWidth - 120, Align.Start).Pin(Anchor.Left, 118, -28)
                .As(out Label label));
        panel = new GiftProductPanel(image, label, amount);
        return product;
    }
}
