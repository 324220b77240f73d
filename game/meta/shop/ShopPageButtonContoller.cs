/*
 * Switches one page tab between its open and closed looks; ShopManager.ChangePage calls
 * SelectedPage on the tab at the new page's index and UnSelectedPage on the others, and both go
 * through Show.
 */
namespace Brassline.Game;

/// <summary>One tab of a shop page: raised and lit while its page shows.</summary>
public sealed class ShopPageButtonContoller : Component
{
    public required Image background { get; init; }
    public required Sprite openSprite { get; init; }
    public required Sprite closeSprite { get; init; }
    public required SceneObject activeObject { get; init; }
    public required SceneObject inactiveObject { get; init; }

    public void SelectedPage() => Show(true);

    public void UnSelectedPage() => Show(false);

    void Show(bool open)
    {
        background.Sprite = open ? openSprite : closeSprite;
        activeObject.Active = open;
        inactiveObject.Active = !open;
    }
}
