namespace Brassline.Game;

/// <summary>Sets the dummy above it running when the runner comes near.</summary>
public sealed class DummyDistanceTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;

        Object.GetAbove<DummyController>().GoRun();
        Object.Active = false;
    }
}
