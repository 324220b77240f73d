namespace Brassline.Content;

/// <summary>The inventory: every weapon and pet, the chosen one's figures, and equipping.</summary>
public static class InventoryPage
{
    public static SceneObject Create()
    {
        SceneObject page = ShopKit.Page("inventory-page", "inventory-exit", out Button exit);
        exit.Clicked += () =>
        {
            UIManager.Instance.ClickGoIdle();
            UIManager.Instance.BottomBarMenu.PopBar();
        };
        return page.Inactive();
    }
}
