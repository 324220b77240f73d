namespace Brassline.Game;

/// <summary>Keeps a coin on the track turning about an axis of its own.</summary>
public sealed class Money : Component
{
    Vector3 randomRotationAxis;

    /// <summary>The coins that one piece is worth; a damaged count reads as the least there is.</summary>
    public static int PileSize => NewOfferMoneyClaim.MoneyCount;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed { get; init; } = 30;

    protected override void OnStart() => randomRotationAxis = new Vector3(Chance.Value, Chance.Value, Chance.Value).Normalized;

    protected override void OnFrame() =>
        Object.LocalRotation =
            Quaternion.Normalize(Object.LocalRotation * Quaternion.Euler(randomRotationAxis * rotationSpeed * Time.Delta));
}
