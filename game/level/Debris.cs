namespace Brassline.Game;

/// <summary>What happens to the parts that come off a level object.</summary>
public static class Debris
{
    const float LyingTime = 3, ShrinkTime = 0.4f;

    /// <summary>Shows a part and lets it outlast its owner, though not the level.</summary>
    public static SceneObject Detach(this SceneObject part)
    {
        part.SetParent(LevelsDataInGameManager.Instance.levelObjectsSpawnRoot);
        part.Active = true;
        return part;
    }

    public static RigidBody Loosen(this RigidBody piece)
    {
        piece.Object.Detach();
        piece.IsKinematic = false;
        return piece;
    }

    public static void ClearAway(this RigidBody piece, float delay = LyingTime, float seconds = ShrinkTime, float scale = 0) =>
        piece.Object.ScaleTo(scale, seconds).Delayed(delay).ThenInactive();
}
