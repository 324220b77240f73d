namespace Brassline.Game;

/// <summary>Reveals a new part or a new weapon, and equips it when the page closes.</summary>
public sealed partial class NewItemController : Manager<NewItemController>
{
    Action? equipItemAction;

    /// <summary>A reveal is open.</summary>
    public bool IsActive { get; set; }

    /// <summary>The next weapon to be shown plays its selection effect.</summary>
    public bool isNewWeaponSelectedEffectPlay { get; set; }

    public void OpenNewWeapon(int level, Action equipAction)
    {
        IsActive = isNewWeaponSelectedEffectPlay = true;
        equipItemAction = equipAction;
        UIManager.Instance.OpenNewWeaponUI();
        WeaponManager weapons = WeaponManager.Instance;
        UIManager.Instance.NewWeaponPage.Get<NewWeaponFigures>()
            .Show(weapons.GetWeaponStatusSO(Math.Max(level - 1, 0)), weapons.GetWeaponStatusSO(level));
    }

    public void Exit() => equipItemAction?.Invoke();
}
