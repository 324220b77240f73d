namespace Brassline.Game;

/// <summary>A bed of spikes that spring up under every dummy that runs onto it.</summary>
public sealed class CokluDikenController : Component
{
    public const float SunkenY = -2.5f;

    const float MoveSeconds = 0.2f, UpSeconds = 0.3f;

    float goBackTime;

    public required SceneObject Dikens { get; init; }

    /// <summary>The spikes are up.</summary>
    public bool active { get; private set; }

    public void Hit()
    {
        goBackTime = 0;
        if (!active) Raise(true);
    }

    protected override void OnFrame()
    {
        if (active && (goBackTime += Time.Delta) > UpSeconds) Raise(false);
    }

    void Raise(bool up)
    {
        active = up;
        Dikens.KillTweens();
        Dikens.MoveLocalTo(Axis.Y, up ? 0 : SunkenY, MoveSeconds, Ease.Linear);
    }
}
