namespace Brassline.Game;

/// <summary>A belt in the floor that speeds the runner up or holds it back.</summary>
public sealed class Band : Component
{
    public float speedChange { get; set; }

    /// <summary>Lets the runner ignore leaving a band when it is already on the next.</summary>
    public string id { get; private set; } = "";

    protected override void OnStart() => id = $"{Position.X}/{Position.Z}";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player) PlayerController.Instance.SetExtraSpeed(speedChange, id);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player) PlayerController.Instance.SetExtraSpeed(0, id);
    }
}
