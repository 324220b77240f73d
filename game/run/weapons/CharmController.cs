namespace Brassline.Game;

/// <summary>
/// The charm that hangs from a weapon: it shows the equipped one, hides itself on copies made during a run, and plays the
/// arrival of a charm just claimed.
/// </summary>
public sealed class CharmController : Component
{
    const float DropHeight = 3.2f;

    /// <summary>The charm of the weapon in the menu, if one is shown.</summary>
    public static CharmController? Instance { get; private set; }

    /// <summary>The top of the chain.</summary>
    public required SceneObject _upObject { get; init; }

    /// <summary>The trinkets, by project index.</summary>
    public required IReadOnlyList<SceneObject> _charmsArray { get; init; }

    /// <summary>The chain's links.</summary>
    public required CharmChain joints { get; init; }

    /// <summary>The trinket shown.</summary>
    public int openedCharm { get; private set; }

    /// <summary>Whether this one hangs from one of the weapon manager's own weapons, not from a copy.</summary>
    bool IsOwnWeapon => Object.FindAbove<WeaponController>() is { } weapon
        && WeaponManager.Current?.WeaponArray is { } weapons && weapons.Contains(weapon);

    /// <summary>The trinket that an offset stands for: the charm earned at that place of the unlock order.</summary>
    static int ModelOf(int offset) => CharmManager.Current?.GetCharmIndex(offset - 1) ?? offset - 1;

    public void CloseUpObject() => _upObject.Active = false;

    public void OpenUpObject() => _upObject.Active = true;

    public void DestoyAll() => CloseUpObject();

    /// <summary>Shows the charm of the stored selection, after the shop or the merge claim changed it.</summary>
    public void RefreshCharm()
    {
        _charmsArray[openedCharm].Active = false;
        int selected = CharmManager.SelectedCharm;
        if (selected == 0)
        {
            Object.Active = false;
            return;
        }

        openedCharm = ModelOf(selected);
        _charmsArray[openedCharm].Active = true;
        joints.Settle();
    }

    /// <summary>Brings the charm of this project index in, after the claim panel has posed the weapons.</summary>
    public void ForceOpenCharm(int charmIndex, CharmClaimPanel charmClaimPanel)
    {
        PlayerController.Current?.CloseCopyWeapons();
        foreach (SceneObject charm in _charmsArray) charm.Active = false;
        GameManager.Instance.canForceOpenCharm = true;
        Object.Active = true;
        if (Object.IsActiveInTree) Run(Reveal(charmIndex, charmClaimPanel));
    }

    protected override void OnCreate()
    {
        if (PlayerController.Current is { gameOn: true } || !IsOwnWeapon)
        {
            CloseUpObject();
            return;
        }

        if (Instance.Exists() && Instance != this) Instance.CloseUpObject();
        Publish();
    }

    protected override void OnEnable()
    {
        if (!IsOwnWeapon)
        {
            CloseUpObject();
            return;
        }

        Publish();
        if (GameManager.Current is { canForceOpenCharm: true }) return;

        int selected = CharmManager.SelectedCharm;
        if (selected == 0)
        {
            Object.Active = false;
            return;
        }

        OpenUpObject();
        for (int i = 0; i < _charmsArray.Count; i++) _charmsArray[i].Active = false;
        openedCharm = ModelOf(selected);
        _charmsArray[openedCharm].Active = true;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    void Publish()
    {
        Instance = this;
        WeaponManager.Current?.currentCharm = this;
    }

    // The trinket drops onto its hook from above, swells, and sets the chain swinging.
    IEnumerator<Wait> Reveal(int charmIndex, CharmClaimPanel panel)
    {
        Vector3 rest = _upObject.LocalPosition;
        OpenUpObject();
        openedCharm = charmIndex;
        SceneObject charm = _charmsArray[charmIndex];
        charm.Active = true;
        _upObject.LocalPosition = rest + Vector3.Up * DropHeight;
        _upObject.Scale = Vector3.Zero;
        joints.Settle();
        yield return Wait.Seconds(0.5f);

        _upObject.ScaleTo(1, 0.5f, Ease.OutBack);
        yield return _upObject.MoveLocalTo(rest, 0.9f, Ease.OutBounce);
        yield return Wait.Seconds(0.5f);

        charm.PunchScale(new Vector3(0.35f), 0.6f, vibrato: 6);
        _upObject.PunchRotation(new Vector3(0, 0, 25), 0.8f, vibrato: 5);
        yield return Wait.Seconds(0.8f);

        WeaponManager.Instance.ShakeAllWeapons(panel);
    }
}
