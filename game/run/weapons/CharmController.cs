namespace Brassline.Game;

/// <summary>
/// How a new charm comes to its weapon, in the runner's frame and measured from the charm's hook: where it shows first, the
/// sweep it then makes beside the gun, and how it is turned (Euler degrees) at the sweep's end.
/// </summary>
public sealed record CharmReveal(Vector3 Appear, Vector3 SweepFrom, Vector3 SweepTo, Vector3 SweepTurn);

/// <summary>
/// The charm that hangs from a weapon: it shows the equipped one, hides itself on copies made during a run, and plays the
/// arrival of a charm just claimed.
/// </summary>
public sealed class CharmController : Component
{
    const float LightSeconds = 0.1f, ShowSeconds = 0.5f, SweepSeconds = 0.9f, HoldSeconds = 0.5f, TurnBackSeconds = 0.3f,
        HomeSeconds = 0.5f;

    /// <summary>The sun's pose while a new charm is shown.</summary>
    static readonly Vector3 ShowLightPosition = new(8.28f, 22.73f, -14.34f);

    static readonly Quaternion ShowLightRotation = Quaternion.Euler(50, -23.313f, 0);

    /// <summary>The charm of the weapon in the menu, if one is shown.</summary>
    public static CharmController? Instance { get; private set; }

    /// <summary>The top of the chain.</summary>
    public required SceneObject _upObject { get; init; }

    /// <summary>The trinkets, by project index.</summary>
    public required IReadOnlyList<SceneObject> _charmsArray { get; init; }

    /// <summary>The chain's links.</summary>
    public required CharmChain joints { get; init; }

    public required CharmReveal revealPath { get; init; }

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

    // The trinket leaves its hook, sweeps in beside the gun and turns to the camera; the gun flourishes, and the trinket goes
    // back to hang from it.
    IEnumerator<Wait> Reveal(int charmIndex, CharmClaimPanel panel)
    {
        SceneObject sun = DirectorLightt.Instance.Object;
        sun.MoveTo(ShowLightPosition, LightSeconds);
        sun.RotateTo(ShowLightRotation, LightSeconds);
        PlayerController runner = PlayerController.Instance;
        runner.GetParentWeapon.LocalRotation = Quaternion.Identity;
        (Vector3 restPosition, Quaternion restRotation) = (_upObject.LocalPosition, _upObject.LocalRotation);
        OpenUpObject();
        _upObject.SetParent(runner.Object, keepWorldPose: true);
        _upObject.OnLayer(Object.Layer);
        Vector3 hook = _upObject.LocalPosition;
        _upObject.LocalPosition = hook + revealPath.Appear;
        joints.Kinematic = false;
        joints.Settle();
        openedCharm = charmIndex;
        _charmsArray[charmIndex].Active = true;
        yield return Wait.Seconds(ShowSeconds);

        _upObject.LocalPosition = hook + revealPath.SweepFrom;
        _upObject.MoveLocalTo(hook + revealPath.SweepTo, SweepSeconds);
        yield return _upObject.RotateLocalTo(Quaternion.Euler(revealPath.SweepTurn), SweepSeconds);
        yield return Wait.Seconds(HoldSeconds);

        if (runner.hitRotate is { } flourish) flourish.Enabled = true;
        yield return Wait.Seconds(HitRotate.Seconds);

        _upObject.SetParent(Object, keepWorldPose: true);
        joints.Kinematic = true;
        _upObject.RotateLocalTo(restRotation, TurnBackSeconds, Ease.Linear);
        yield return _upObject.MoveLocalTo(restPosition, HomeSeconds, Ease.Linear);

        joints.Kinematic = false;
        WeaponManager.Instance.ShakeAllWeapons(panel);
    }
}
