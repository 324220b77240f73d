namespace Brassline.Game;

/// <summary>Keeps a coin on the track turning about an axis of its own.</summary>
public sealed class Money : Component
{
    Vector3 randomRotationAxis;

    /// <summary>The coins that one piece is worth.</summary>
    public static int PileSize => Store.GetInt("AddMoneyCount", 5);

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed { get; init; } = 30;

    protected override void OnStart() => randomRotationAxis = new Vector3(Chance.Value, Chance.Value, Chance.Value).Normalized;

    protected override void OnFrame() =>
        Object.LocalRotation =
            Quaternion.Normalize(Object.LocalRotation * Quaternion.Euler(randomRotationAxis * rotationSpeed * Time.Delta));
}
