namespace Brassline.Game;

/// <summary>The price tag and buy button on a locked hall's barrier. Whether it shows is decided when the factory opens.</summary>
public sealed class AreaUi : Component
{
    int price;
    bool listening;

    public required Canvas worldCanvas { get; init; }
    public required Label costText { get; init; }
    public required ButtonLook unlockButtonImage { get; init; }

    /// <summary>The barrier, padlock and stripes, which stand while the hall is locked.</summary>
    public required SceneObject barrier { get; init; }

    public Action? OnClickBuy { get; set; }

    public void Init(Camera camera, bool isUnlocked, int unlockCost, int unlockLevel)
    {
        worldCanvas.Camera = camera;
        worldCanvas.Object.Active = false;
        barrier.Active = !isUnlocked;
        if (isUnlocked || GameManager.Level < unlockLevel) return;

        price = unlockCost;
        ShowAffordable();
        FactoryManager.Instance.OnAreaScroll += ShowAffordable;
        FactoryManager.Instance.OnCurrencyChanged += ShowAffordable;
        listening = true;
        worldCanvas.Object.Active = true;
        costText.Show(price);
    }

    /// <summary>A hall that the document leaves out: it stays behind its barrier, and nothing sells it.</summary>
    public void Close()
    {
        worldCanvas.Object.Active = false;
        barrier.Active = true;
    }

    public void Unlock()
    {
        StopListening();
        worldCanvas.Object.Active = false;
        barrier.Active = false;
    }

    public void OnClickUnlock() => OnClickBuy?.Invoke();

    protected override void OnDestroy() => StopListening();

    void ShowAffordable() =>
        unlockButtonImage.Hue = FactoryManager.Instance.CurrencyAmount >= price ? Hue.Green : Hue.Grey;

    void StopListening()
    {
        if (!listening || FactoryManager.Current is not { } factory) return;

        factory.OnAreaScroll -= ShowAffordable;
        factory.OnCurrencyChanged -= ShowAffordable;
        listening = false;
    }
}
