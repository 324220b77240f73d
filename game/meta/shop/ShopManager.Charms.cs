namespace Brassline.Game;

// The charms and pets pages of the skins shop.
public sealed partial class ShopManager
{
    void InitCharms()
    {
    }

    void SortCharms()
    {
    }

    void ClickSelectedCharm()
    {
    }

    void ClickSelectedPet()
    {
    }
}
