namespace Brassline.Game;

/// <summary>
/// A gallery with one figure for all difficulties. The mark on it shrinks instead, and turns green under the aim.
/// </summary>
public sealed class BasicTargetMiniGameSubController : MiniGameTargetController
{
    /// <summary>Its first three children are the stages of ruin.</summary>
    public required SceneObject mainTargetObject { get; init; }

    /// <summary>The figure flying apart.</summary>
    public required ParticleEffect destroyedTargetAnimator { get; init; }

    public required WorldQuad targetSpriteRenderer { get; init; }
    public required Sprite greenTargetSprite { get; init; }
    public required Sprite redTargetSprite { get; init; }
    public required IReadOnlyList<float> targetSpriteSizePerDifficulty { get; init; }

    public override void SetDifficulty(int difficulty)
    {
        UseTarget(mainTargetObject);
        targets[difficulty].Active = true;
        targetSpriteRenderer.Object.ScaleTo(targetSpriteSizePerDifficulty[difficulty], 0.6f, Ease.InOutBack);
    }

    public override void GoGreenMat() => ShowMark(greenTargetSprite);

    public override void GoRedMat() => ShowMark(redTargetSprite);

    protected override void DestroyTarget()
    {
        base.DestroyTarget();
        if (!FailedGame) destroyedTargetAnimator.Play();
    }

    void ShowMark(Sprite mark)
    {
        if (started) targetSpriteRenderer.Sprite = mark;
    }
}
