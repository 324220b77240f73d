namespace Brassline.Game;

/// <summary>The centre zone of a gallery's target, where a hit counts five times.</summary>
public sealed class MiniGameScore : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Aim) MiniGameTargetController.Instance.GoGreenMat();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Aim) MiniGameTargetController.Instance.GoRedMat();
    }
}
