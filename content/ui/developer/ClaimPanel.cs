namespace Brassline.Content;

/// <summary>A button for each catalogue item that claims it at once, as an offer would, for trying out the grants.</summary>
public static class ClaimPanel
{
    const float Width = 330, KeyHeight = 62, Gap = 6;

    public static SceneObject Create()
    {
        float height = Catalogue.ProductIds.Count * (KeyHeight + Gap) + 40;
        return Ui.Slab(Hue.Indigo, Width, height, radius: 20).Named("claims")
            .Pin(Anchor.Left, TestSettings.OpenX * 2 + Width / 2 + 12).Add(new Blocker())
            .Child(Ui.Column(Gap, Catalogue.ProductIds.Select(Key)))
            .Inactive();
    }

    static SceneObject Key(string productID) =>
        Ui.Button($"claim-{productID}", Hue.Green, Width - 30, KeyHeight,
                Ui.Label(productID, TextStyle.Caption.Sized(26), Width - 50))
            .OnClick(() =>
            {
                if (IAPManager.Instance.Find(productID) is { } item) IAPManager.Instance.ClaimItem(item);
            });
}
