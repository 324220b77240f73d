using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Shows an amount flying from one place on screen to another.</summary>
public interface IRewardVfxHandler
{
    void SendRewardVfx(int amount, SceneObject origin, SceneObject target, Template vfxObject, Action? onDone,
        Action? onStartReceivingVfx, SceneObject? spawnParent);
}

/// <summary>Hands the effect to the scene's <see cref="UiSendCurrencyVfx"/>, or, without one, only calls back.</summary>
public class RewardVfxHandler : IRewardVfxHandler
{
    public virtual void SendRewardVfx(int amount, SceneObject origin, SceneObject target, Template vfxObject, Action? onDone,
        Action? onStartReceivingVfx, SceneObject? spawnParent)
    {
        if (UiSendCurrencyVfx.Existing is not { } effect)
        {
            onStartReceivingVfx?.Invoke();
            onDone?.Invoke();
            return;
        }

        effect.SendCurrency(amount, origin, target, vfxObject, onDone, onStartReceivingVfx, spawnParent);
    }
}

/// <summary>
/// A burst of icons that springs out of one place, drifts apart and flies into another, which bounces as they land. A later
/// send takes over the target and the icon of the sends still in the air.
/// </summary>
public sealed class UiSendCurrencyVfx : Singleton<UiSendCurrencyVfx>
{
    const float BounceSeconds = 0.25f, BounceSwell = 0.1f, IconGap = 0.01f;
    const int BounceEvery = 20;

    readonly Dice dice = new(7);
    readonly Dictionary<Template, Quaternion> templateTurns = [];
    SceneObject? defaultParentObject, targetRect, spawnParent;
    Template? iconTemplate;
    Coroutine bounce;

    public int maxAmount { get; init; } = 50;
    public float scaleDuration { get; init; } = 0.5f;
    public float sendDuration { get; init; } = 0.5f;
    public float floatDuration { get; init; } = 0.5f;
    public float floatScreenRadius { get; init; } = 200;

    /// <summary>Rises from 0 to 1 and falls back, over the bounce.</summary>
    public Func<float, float> bounceCurve { get; init; } = t => MathF.Sin(MathF.PI * t);

    public SceneObject? defaultParent { get; init; }

    /// <summary>The scene's own, without making one.</summary>
    public static UiSendCurrencyVfx? Existing => HasInstance ? Instance : Scenes.All<UiSendCurrencyVfx>().FirstOrDefault();

    public void SendCurrency(int amount, SceneObject originRect, SceneObject target, Template icon, Action? onDone,
        Action? onStartReceivingVfx, SceneObject? parent)
    {
        (targetRect, iconTemplate, spawnParent) = (target, icon, parent ?? defaultParentObject ?? Object);
        Vector3 start = originRect.Position;
        int count = Math.Clamp(amount, 0, maxAmount);
        var icons = new Coroutine[count];
        for (int i = 0; i < count; i++) icons[i] = Run(Icon(i, count, start));
        Run(Control(icons, onDone, onStartReceivingVfx));
    }

    protected override void OnCreate() => defaultParentObject = defaultParent ?? Object;

    IEnumerator<Wait> Control(Coroutine[] icons, Action? onDone, Action? onStartReceivingVfx)
    {
        yield return Wait.Seconds(floatDuration);
        onStartReceivingVfx?.Invoke();
        foreach (Coroutine icon in icons)
        {
            while (icon.IsRunning) yield return Wait.Frame;
        }
        onDone?.Invoke();
    }

    IEnumerator<Wait> Icon(int index, int count, Vector3 start)
    {
        yield return Wait.Seconds(index * IconGap);

        Vector2 drift = dice.InsideUnitCircle * floatScreenRadius;
        Vector3 driftEnd = start + new Vector3(drift, 0);
        if (OrvoPool.Spawn(iconTemplate!, spawnParent, start, TemplateTurn(iconTemplate!)) is not { } icon) yield break;

        yield return Wait.For(Utility.Parallel(
            Tween.Interpolate(float.Lerp, 0f, 1f, scaleDuration, size => icon.Scale = new Vector3(size), Easing.BackOut),
            Tween.Interpolate(Vector3.Lerp, start, driftEnd, floatDuration, place => icon.Position = place, Easing.BackOut)));

        // The target is read as the flight begins: a later send may have moved it.
        Vector3 end = targetRect!.Position;
        yield return Wait.For(Tween.Interpolate(Vector3.Lerp, driftEnd, end, sendDuration, place => icon.Position = place,
            Easing.QuadraticOut));
        OrvoPool.Release(icon);
        if (index % BounceEvery != 0 && index != count - 1) yield break;

        // The send is over once its bounces are; one that a later bounce replaces ends there.
        Coroutine own = Bounce();
        while (own.IsRunning) yield return Wait.Frame;
    }

    Coroutine Bounce()
    {
        bounce.Stop();
        SceneObject target = targetRect!;
        return bounce = Run(Tween.Interpolate(float.Lerp, 0f, 1f, BounceSeconds,
            t => target.Scale = new Vector3(1 + BounceSwell * bounceCurve(t)), Easing.Linear));
    }

    /// <summary>The turn a template builds its icon with, which every copy keeps; read once from a copy made for it.</summary>
    Quaternion TemplateTurn(Template template)
    {
        if (templateTurns.TryGetValue(template, out Quaternion turn)) return turn;

        SceneObject probe = template();
        templateTurns[template] = turn = probe.LocalRotation;
        probe.Destroy();
        return turn;
    }
}
