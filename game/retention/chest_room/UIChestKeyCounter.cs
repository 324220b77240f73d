using Orvo.Sdk;

namespace Brassline.Game.ChestRoom;

/// <summary>The run's key counter: it slides in when a key is collected, fills that key's icon and slides out again.</summary>
public sealed class UIChestKeyCounter : Component
{
    const float ShownSeconds = 2;

    int _currentKeys;
    Coroutine? animation;

    public required IntScriptableData playerKeys { get; init; }

    /// <summary>One icon for each key a player can hold.</summary>
    public required IReadOnlyList<UIKey> keys { get; init; }

    public required Group canvasGroup { get; init; }
    public required PositionTweener appearTweener { get; init; }

    protected override void OnStart()
    {
        _currentKeys = playerKeys.Value;
        playerKeys.OnValueChange += OnKeysChanged;
        Refresh(_currentKeys);
        canvasGroup.Alpha = 0;
    }

    protected override void OnDestroy() => playerKeys.OnValueChange -= OnKeysChanged;

    void OnKeysChanged(int keyCount)
    {
        if (keyCount == _currentKeys) return;

        if (keyCount < _currentKeys)
        {
            Refresh(keyCount);
            _currentKeys = keyCount;
        }
        else if (Object.IsActiveInTree)
        {
            animation?.Stop();
            animation = Run(Arrive(keyCount));
        }
        else
        {
            Refresh(keyCount);
        }
    }

    void Refresh(int keyCount)
    {
        for (int k = 0; k < keys.Count; k++)
        {
            keys[k].icon.Color = k < keyCount ? Color.White : Color.Black;
            keys[k].StopEffect();
        }
    }

    IEnumerator<Wait> Arrive(int keyCount)
    {
        _currentKeys = keyCount;
        canvasGroup.Alpha = 1;
        bool slidIn = false;
        appearTweener.Play(() => slidIn = true);
        yield return Wait.Until(() => slidIn);

        // Beyond the icons the last one stands for the rest.
        int arriving = Math.Min(keyCount, keys.Count) - 1;
        for (int k = 0; k < keys.Count; k++)
        {
            keys[k].icon.Color = k < arriving ? Color.White : Color.Black;
            if (k != arriving) keys[k].StopEffect();
        }
        yield return Wait.For(keys[arriving].PlayCollectAnimation());
        yield return Wait.Seconds(ShownSeconds);
        appearTweener.PlayReversed();
    }
}

/// <summary>One key icon of the counter.</summary>
public sealed class UIKey : Component
{
    const float GrowSeconds = 0.5f;

    public required Image icon { get; init; }

    /// <summary>A one-off burst that switches itself off when it is over.</summary>
    public required SceneObject collectedFx { get; init; }

    public void StopEffect() => collectedFx.Active = false;

    public IEnumerator<Wait> PlayCollectAnimation()
    {
        collectedFx.Active = false;
        icon.Color = Color.Black;
        icon.Object.Scaled(0);
        icon.ColorTo(Color.White, GrowSeconds);
        yield return icon.Object.ScaleTo(1, GrowSeconds, Ease.OutBack);
        collectedFx.Active = true;
        yield return Wait.Until(() => !collectedFx.Active);
    }
}

/// <summary>Hands the end of an opening motion to the chest that played it.</summary>
public sealed class OnOpenAnimationOver : Component
{
    public event Action? onTriggered;

    public void TriggerEvent() => onTriggered?.Invoke();
}
