namespace Brassline.Game;

/// <summary>What goes with the carried guns: a sight line as long as their reach, and a shadow under each extra one.</summary>
public sealed class GunMarks : Component
{
    /// <summary>It runs one unit down the track from its origin.</summary>
    public required SceneObject SightLine { get; init; }

    public required SceneObject SecondShadow { get; init; }
    public required SceneObject ThirdShadow { get; init; }

    protected override void OnLateFrame()
    {
        PlayerController runner = PlayerController.Instance;
        SecondShadow.Active = runner.weapon2 is { Object.Active: true };
        ThirdShadow.Active = runner.weapon3 is { Object.Active: true };
        SightLine.Active = runner is { gameOn: true, control: true, fireOn: true };
        if (!SightLine.Active) return;

        SightLine.Position = runner.BulletExitPos.Position;
        SightLine.Scale = new Vector3(1, 1, runner.fireRange * (BulletController.bulletSpeed - runner.Speed));
    }
}
