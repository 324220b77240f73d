namespace Brassline.Game;

// What the run asks of the interface.
public sealed partial class UIManager
{
    const float CrosshairSeconds = 0.1f;

    static readonly Color GainColor = 0x8FF04F, LossColor = 0xFF5A5F;

    const float PopTextY = -60, PopTextRise = 100, PopTextLine = 84;

    /// <summary>How far a pet reaches right of its middle, in world units; how far texts keep from it and the edge.</summary>
    const float PetHalfWidth = 2.2f, PopTextMargin = 40;

    int oldestPopText;

    public LocalizedString fireRateString { get; } = new("hud.fireRate");
    public LocalizedString rangeString { get; } = new("hud.range");
    public LocalizedString multiplierString { get; } = new("hud.multiplier");
    public LocalizedString evolveString { get; } = new("hud.evolve");
    public LocalizedString powerString { get; } = new("hud.power");
    public LocalizedString dualWeaponString { get; } = new("hud.dualWeapon");
    public LocalizedString tripleWeaponString { get; } = new("hud.tripleWeapon");

    public required IReadOnlyList<Label> evolveTextPool { get; init; }

    /// <summary>The coins that mini-games send flying to the counter.</summary>
    public required IReadOnlyList<SceneObject> moneyPool { get; init; }

    public required Image RedScreen { get; init; }
    public required SceneObject Crosshair { get; init; }
    public required SceneObject TapToShotUI { get; init; }

    /// <summary>What the card game asks for, shown while its cards can be turned.</summary>
    public required SceneObject CardHintUI { get; init; }
    public required RevivePopup RevivePopup { get; init; }

    /// <summary>Where a point of the world is seen, measured from the middle of the canvas.</summary>
    public static Vector2 GetObjectCanvasPos(Vector3 position) => Camera.Main.WorldToScreen(position) - Screen.Centre;

    public void ShowEvolveText(string text, bool isPositive) => ShowPopText(text, isPositive ? GainColor : LossColor);

    public void ShowEvolveText(string text, Color color) => ShowPopText(text, color);

    public void ShowPopText(string text, Color color)
    {
        // Texts are taken in turn and all last equally long, so the next one is free or else the oldest.
        Label label = evolveTextPool[oldestPopText];
        oldestPopText = (oldestPopText + 1) % evolveTextPool.Count;

        SceneObject floating = label.Object;
        label.KillTweens();
        floating.KillTweens();
        // Under the runner's feet, where nothing of the track is seen yet, and clear of the banner below; over the
        // texts that are still rising, so that two never cover each other.
        float start = PopTextY;
        for (int pass = 0; pass < evolveTextPool.Count; pass++)
        {
            float before = start;
            foreach (Label other in evolveTextPool)
            {
                float y = other.Object.LocalPosition.Y;
                if (other != label && other.Object.Active && MathF.Abs(y - start) < PopTextLine) start = y + PopTextLine;
            }
            if (start == before) break;
        }
        (label.Text, label.Color) = (text, color.WithAlpha(1));
        floating.At(PopTextX(), start).Scaled(1).Active = true;
        floating.MoveLocalTo(Axis.Y, PopTextRise, 2).Relative();
        floating.ScaleTo(0.85f, 2);
        label.FadeTo(0, 0.8f).Delayed(1.2f).OnComplete(() => floating.Active = false);
    }

    /// <summary>
    /// The middle of the screen; or, while a pet drives on the runner's left, the middle of what lies right of it, so that a
    /// text never lies over the pet.
    /// </summary>
    static float PopTextX()
    {
        PetController? pet = PetManager.Current?.ShownPet;
        if (PlayerController.Current is not { TankGO.IsActiveInTree: true }
            || pet is not { isDefaultPet: false, Object.IsActiveInTree: true } || Camera.FindMain() is not { } camera) return 0;

        float petRight = camera.WorldToScreen(pet.Position + Vector3.UnitX * PetHalfWidth).X + PopTextMargin;
        return MathF.Max(0, (petRight + Screen.Width - PopTextMargin) / 2 - Screen.Centre.X);
    }

    public void StartRedScreen()
    {
        RedScreen.KillTweens();
        RedScreen.Object.Active = true;
        RedScreen.Sequence()
            .Then(RedScreen.ColorTo(Color.Red.WithAlpha(0.15f), 0.2f, Ease.Linear))
            .Then(RedScreen.FadeTo(0, 0.2f, Ease.Linear))
            .Then(() => RedScreen.Object.Active = false);
    }

    public void OpenCrosshair(bool scaleEffect)
    {
        Crosshair.KillTweens();
        Crosshair.Scaled(1).Active = true;
        if (scaleEffect) Crosshair.ScaleTo(1, CrosshairSeconds).From(Vector3.Zero);
    }

    public void CloseCrosshair(bool scaleEffect)
    {
        Crosshair.KillTweens();
        if (scaleEffect) Crosshair.ScaleTo(0, CrosshairSeconds).From(Vector3.One).ThenInactive();
        else Crosshair.Active = false;
    }

    public void ToogleTapToShot(bool shown) => TapToShotUI.Active = shown;

    public void OpenRevievObject()
    {
        RevivePopup.Object.Active = true;
        ExpectWinUi();
    }
}
