namespace Brassline.Game;

/// <summary>Offers the hanging targets of the next group, which pay better; there are three groups.</summary>
public sealed class NewOfferUpgradeDoor : NewOfferPopup
{
    public const string DoorCountKey = "UpgradeDoorCount";
    const int LastGroup = 2;

    /// <summary>Of the targets hanging now, one look for each group that can still be raised.</summary>
    public required IReadOnlyList<SceneObject> currentLevelMarks { get; init; }

    /// <summary>Of the targets offered, likewise.</summary>
    public required IReadOnlyList<SceneObject> nextLevelMarks { get; init; }

    public static int DoorCount => Math.Max(Store.GetInt(DoorCountKey), 0);

    protected override bool Declines() => Store.GetInt(DoorCountKey) >= LastGroup;

    protected override void OnShown()
    {
        for (int i = 0; i < currentLevelMarks.Count; i++) currentLevelMarks[i].Active = i == DoorCount;
        for (int i = 0; i < nextLevelMarks.Count; i++) nextLevelMarks[i].Active = i == DoorCount;
    }

    protected override void Reward()
    {
        Store.SetInt(DoorCountKey, DoorCount + 1);
        foreach (TargetManager targets in Scenes.All<TargetManager>()) targets.AdjustLevel();
    }
}
