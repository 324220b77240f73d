namespace Brassline.Game;

/// <summary>Icons that burst out of a reward, hang for a moment and fly to their counter.</summary>
public sealed class CurrencyRewardVfx : Component
{
    (Vector3 Position, Quaternion Rotation)[] spread = [];
    bool isClaiming;

    public required SceneObject endPos { get; init; }

    /// <summary>Children of this object, standing where they spread to.</summary>
    public required IReadOnlyList<SceneObject> currencyVfxTransforms { get; init; }

    public Ease easeType { get; init; } = Ease.OutBack;

    /// <summary>From this object's own place.</summary>
    public void ShowCurrencyVfx(Action? onDone) => Show(Object, 0.5f, 0.3f, onDone);

    public void ShowCurrencyVfx(SceneObject startPosition, Action? onDone) => Show(startPosition, 0.7f, 0.4f, onDone);

    protected override void OnCreate()
    {
        spread = [.. currencyVfxTransforms.Select(icon => (icon.LocalPosition, icon.LocalRotation))];
        foreach (SceneObject icon in currencyVfxTransforms) icon.Active = false;
    }

    // A second reward is not kept waiting for the icons: it is paid without them.
    void Show(SceneObject start, float longestSpread, float turnSeconds, Action? onDone)
    {
        if (isClaiming) onDone?.Invoke();
        else Run(Fly(Object.ToLocal(start.Position), longestSpread, turnSeconds, onDone));
    }

    IEnumerator<Wait> Fly(Vector3 start, float longestSpread, float turnSeconds, Action? onDone)
    {
        isClaiming = true;
        yield return MoveAll((icon, i) =>
        {
            icon.At(start).Turned().Active = true;
            icon.RotateLocalTo(spread[i].Rotation, turnSeconds, Ease.Linear);
            return icon.MoveLocalTo(start + spread[i].Position, Chance.Range(0.3f, longestSpread), easeType);
        });
        yield return Wait.Seconds(0.3f);
        yield return MoveAll((icon, _) =>
        {
            icon.RotateLocalTo(Quaternion.Identity, 0.3f, Ease.Linear);
            return icon.MoveLocalTo(Object.ToLocal(endPos.Position), Chance.Range(0.4f, 0.5f), Ease.Linear);
        });

        foreach (SceneObject icon in currencyVfxTransforms) icon.Active = false;
        isClaiming = false;
        onDone?.Invoke();
    }

    /// <summary>Starts a move for every icon, and returns the one that ends last.</summary>
    // A plain loop: a query over tweens, which are values, would be compiled at the claim that ends the first level.
    Tween MoveAll(Func<SceneObject, int, Tween> move)
    {
        Tween last = default;
        for (int i = 0; i < currencyVfxTransforms.Count; i++)
        {
            Tween tween = move(currencyVfxTransforms[i], i);
            if (i == 0 || tween.Duration > last.Duration) last = tween;
        }
        return last;
    }
}
