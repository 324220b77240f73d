/*
 * Shows a spinning, floating key on the levels that carry one and adds it to the player's keys
 * when collected. Enabling, Initialize and setting IsCollected all lead to RefreshVisibility,
 * which switches the object on or off; OnFrame only moves the model. Keys sit in a shared static
 * list from creation to destruction, so hidden ones stay listed.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>A floating key that shows itself on the levels that carry one, for a game without keys of its own.</summary>
public sealed class ChestRoomKey : Component
{
    static readonly List<ChestRoomKey> keys = [];

    bool isCollected, started;
    Vector3 _initialPosition;

    public static IReadOnlyList<ChestRoomKey> Keys => keys;

    public int _firstLevelWithKey { get; private set; } = 1;
    public int _keyFrequency { get; private set; } = 1;

    public required IntScriptableData playerKeys { get; init; }
    public int maxKeys { get; init; } = 3;
    public required SceneObject keyModel { get; init; }
    public float rotationSpeed { get; init; } = 60;
    public float floatingSpeed { get; init; } = 1;
    public float floatingHeight { get; init; } = 0.05f;

    /// <summary>From 0 to 1, the rise at each point of the float.</summary>
    public Func<float, float> floatingCurve { get; init; } = Easing.Linear;

    public bool IsCollected
    {
        get => isCollected;
        set
        {
            isCollected = value;
            RefreshVisibility();
        }
    }

    /// <summary>With a frequency of 0 only the first level carries a key.</summary>
    public static bool IsLevelWithKey(int level, int firstLevelWithKey, int keyFrequency) =>
        level >= firstLevelWithKey && (keyFrequency == 0 ? level == firstLevelWithKey : (level - firstLevelWithKey) % keyFrequency == 0);

    public void Initialize(int firstLevelWithKey, int keyFrequency)
    {
        (_firstLevelWithKey, _keyFrequency) = (firstLevelWithKey, keyFrequency);
        // Goes through the property, not the field, so visibility is worked out again from the
        // schedule just stored.
        IsCollected = false;
    }

    public void Collect()
    {
        playerKeys.Value++;
        IsCollected = true;
    }

    protected override void OnCreate() => keys.Add(this);

    protected override void OnDestroy() => keys.Remove(this);

    protected override void OnStart() => (_initialPosition, started) = (keyModel.LocalPosition, true);

    protected override void OnEnable()
    {
        RefreshVisibility();
        keyModel.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        // Until OnStart has saved the resting position, _initialPosition is zero and the model
        // would jump to its parent's origin.
        if (!started) return;

        keyModel.Rotate(y: rotationSpeed * Time.Delta);
        // p climbs from 0 to 1 and falls back as x grows by 2: x of 0.5 gives 0.5, 1 gives 1, 1.5
        // gives 0.5 and 2 gives 0.
        float x = Time.Now * floatingSpeed, p = 1 - MathF.Abs(x % 2 - 1);
        keyModel.LocalPosition = _initialPosition + Vector3.UnitY * floatingCurve(p) * floatingHeight;
    }

    void RefreshVisibility()
    {
        // Without game info the level counts as 0, below the default first level of 1, so the key
        // stays hidden. First level 3 with frequency 2 gives levels 3, 5, 7 and so on.
        bool shown = !isCollected && playerKeys.Value < maxKeys &&
            IsLevelWithKey(MetaServices.GameInfo?.CurrentLevel ?? 0, _firstLevelWithKey, _keyFrequency);
        if (Object.Active != shown) Object.Active = shown;
    }
}
