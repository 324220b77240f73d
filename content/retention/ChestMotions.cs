using Brassline.Game.ChestRoom;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>How a chest card comes in, and how it shakes before it opens.</summary>
public sealed class ChestMotion : Component
{
    const float ShowSeconds = 0.3f, OpenSeconds = 0.6f;

    Tween? showing;

    public required UIRoomChest Chest { get; init; }
    public required SceneObject Look { get; init; }
    public required SceneObject Shut { get; init; }
    public required OnOpenAnimationOver Relay { get; init; }

    protected override void OnCreate()
    {
        Chest.IsIdle = () => showing is not { IsAlive: true };
        Chest.onVisible += Show;
        Chest.onWaitingOpen += Shake;
        Relay.onTriggered += Chest.OnOpenAnimationOver;
    }

    void Show()
    {
        Look.KillTweens();
        Shut.KillTweens();
        Shut.Scaled(1).Turned();
        showing = Look.ScaleTo(1, ShowSeconds, Ease.OutBack).From(new Vector3(0.3f)).InRealTime();
    }

    void Shake()
    {
        Shut.Sequence()
            .Then(Shut.ScaleTo(0.86f, OpenSeconds * 0.3f, Ease.OutQuad))
            .With(Shut.ShakeRotation(new Vector3(0, 0, 14), OpenSeconds * 0.7f, vibrato: 14))
            .Then(Shut.ScaleTo(1.18f, OpenSeconds * 0.3f, Ease.OutBack))
            .InRealTime()
            .OnComplete(Relay.TriggerEvent);
    }
}

/// <summary>Plays once whenever it is switched on, then switches itself off.</summary>
public sealed class OneShot : Component
{
    const float Seconds = 0.7f;

    float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        float progress = Numbers.Clamp01(age / Seconds);
        Object.Scaled(float.Lerp(0.5f, 1.3f, Ease.OutQuad.Evaluate(progress)));
        if (Object.TryGet(out Group? group)) group.Alpha = 1 - progress * progress;
        if (progress >= 1) Object.Active = false;
    }
}

/// <summary>Shows as many key icons as the next video gives.</summary>
public sealed class OfferedKeys : Component
{
    public required ChestRoomBase Room { get; init; }
    public required IReadOnlyList<SceneObject> Icons { get; init; }

    protected override void OnEnable()
    {
        int keys = Room.NextOfferedKeys;
        for (int i = 0; i < Icons.Count; i++) Icons[i].Active = i < keys;
    }
}
