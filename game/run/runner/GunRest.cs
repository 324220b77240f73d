namespace Brassline.Game;

/// <summary>
/// Lowers the guns once the run is over. Held on the firing line they stand right in front of the block that stopped the
/// runner, and hide the number that the player wants to read there.
/// </summary>
public sealed class GunRest : Component
{
    const float Seconds = 0.3f, Pitch = 38;

    static readonly Vector3 Lowered = new(0, -0.6f, -1.6f);

    float rest;

    protected override void OnLateFrame()
    {
        PlayerController runner = PlayerController.Instance;
        // A second try fires at once, so the guns are back on the firing line before its first shot. Once the world is
        // hidden behind the end of the level, the pages that follow pose the weapon in this frame, as the charm's does.
        bool over = runner.RunIsOver && !Scenes.WorldHidden;
        rest = over ? Numbers.MoveTowards(rest, 1, Time.RealDelta / Seconds) : 0;
        float eased = Ease.InOutSine.Evaluate(rest);
        Vector3 place = Lowered * eased;
        if (Object.LocalPosition == place) return;

        Object.LocalPosition = place;
        Object.LocalRotation = Quaternion.Euler(Pitch * eased, 0, 0);
    }
}
