/*
 * Opens the new part page over hidden buttons and closes it with or without an animation. Both
 * ways of closing pass through EquipNewItem, which acts once, and end in HideNewItemPage, which
 * makes the page ready for its next use.
 */
namespace Brassline.Game;

// The page that reveals a new part.
public sealed partial class UIManager
{
    public required SceneObject NewItemPage { get; init; }

    /// <summary>The page is closing.</summary>
    public bool newItemUIButtonClicked { get; private set; }

    public void OpenNewItemUI()
    {
        CloseButtons();
        SwoopIn(NewItemPage);
        After(0.3f, static () => AudioManager.Instance.PlaySound(SoundNames.NewItem));
    }

    public void CloseNewItemUI()
    {
        if (!EquipNewItem()) return;

        // Finishes a swoop still under way, so that it does not work against the shrinking.
        NewItemPage.CompleteTweens();
        NewItemPage.ScaleTo(0, PageSeconds, Ease.InOutBack).OnComplete(HideNewItemPage);
    }

    public void CloseNewItemUINoAnim()
    {
        if (EquipNewItem()) HideNewItemPage();
    }

    bool EquipNewItem()
    {
        // The page stays visible while it shrinks; a second press in that time must not leave the
        // item twice.
        if (newItemUIButtonClicked) return false;

        newItemUIButtonClicked = true;
        OpenButtons();
        NewItemController.Instance.Exit();
        OpenBattleTut();
        return true;
    }

    void HideNewItemPage()
    {
        newItemUIButtonClicked = NewItemPage.Active = NewItemController.Instance.IsActive = false;
        ShowRotateTutorialIfDue();
    }
}
