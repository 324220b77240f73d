namespace Brassline.Game;

// The charms and pets pages of the skins shop.
public sealed partial class ShopManager
{
    readonly Dictionary<string, ShopCharmButton> charmIndex = [];

    /// <summary>The no-charm button first; the others take their places from the charm unlock order.</summary>
    public IReadOnlyList<ShopCharmButton> charmButtons { get; init; } = [];

    /// <summary>By pet list index, the no-pet button first.</summary>
    public IReadOnlyList<ShopPetButton> petButtons { get; init; } = [];

    /// <summary>A charm's picture by its project index, where there is one.</summary>
    public Func<int, Sprite?> CharmPicture { get; init; } = _ => null;

    public IReadOnlyDictionary<string, ShopCharmButton> CharmIndex => charmIndex;

    public void ShowCharmData(CharmSO charm)
    {
        charmInfo.Active = true;
        powerText.Show(charm.charmPower, "+");
        rangeText.Show(charm.charmRange, "+");
        rateText.Show(charm.charmRate, "+");
    }

    /// <summary>Writes a pet's figures into the panel, and leaves it shown or hidden as it is.</summary>
    public void ShowPetData(PetData pet)
    {
        powerText.Show(pet.damage, "+");
        rangeText.Show((long)MathF.Round(pet.range), "+");
        rateText.Show(pet.fireRateUi, "+");
    }

    public void ShowCharmInfo(bool shown) => charmInfo.Active = shown;

    public void AdjustCharmButtons()
    {
        foreach (ShopCharmButton charm in charmButtons) charm.AdjustButtonImage();
    }

    public void AdjustPetButtons()
    {
        foreach (ShopPetButton pet in petButtons) pet.AdjustButtonImage();
    }

    void InitCharms()
    {
        foreach (ShopCharmButton charm in charmButtons) charmIndex.Add(charm.identifier, charm);
        ApplyCharmDocument(ShopDocuments.Charms);
        ApplyCharmDocument(VUZValuesManager.Instance.CharmsShopConfigJson);
    }

    void ApplyCharmDocument(string document)
    {
        List<SkinShopConfig_Charm>? items =
            ShopDocuments.Items<SkinShopConfig_Charm>(document, ShopDocuments.Charms, "CHARMS_SHOP_CONFIG");
        for (int i = 0; i < (items?.Count ?? 0); i++)
        {
            if (!charmIndex.TryGetValue(items![i].name, out ShopCharmButton? charm)) continue;

            charm.Object.SiblingIndex = i;
            charm.SetConfig(items[i]);
        }
    }

    /// <summary>
    /// Puts the charm buttons in the unlock order. A button's charm is known by its place before the sort, so the places are
    /// read once, before any button moves.
    /// </summary>
    void SortCharms()
    {
        if (CharmManager.Current is not { } charms) return;

        Dictionary<ShopCharmButton, int> before = charmButtons.ToDictionary(charm => charm, charm => charm.CharmOffset);
        IReadOnlyList<CharmData> order = charms.SortedCharms;
        var placed = new List<ShopCharmButton>();
        for (int i = 0; i < order.Count; i++)
        {
            ShopCharmButton? match =
                charmButtons.FirstOrDefault(charm => !placed.Contains(charm) && before[charm] - 1 == order[i].projectIndex);
            if (match is null) continue;

            match.sortedIndex = i + 1;
            placed.Add(match);
        }
        for (int i = 0; i < placed.Count; i++) placed[i].Object.SiblingIndex = placed[i].sortedIndex;
        foreach (ShopCharmButton charm in charmButtons) charm.ShowPicture(CharmPicture);
    }

    void ClickSelectedCharm() => charmButtons.FirstOrDefault(charm => charm.IsSelected)?.ClickedButton();

    void ClickSelectedPet() => petButtons.FirstOrDefault(pet => pet.IsSelected())?.ClickedButton();
}
