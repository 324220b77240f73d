/*
 * RecoilFire picks a random point above or beside the present place, and Climb sweeps the object
 * towards it frame by frame. Each shot starts from wherever the last climb had got to, so quick
 * shots add up.
 */
namespace Brassline.Game;

/// <summary>Makes a crosshair climb with every shot.</summary>
public sealed class MiniGameCrosshairController : Component
{
    const float ClimbSpread = 0.3f, NearEnough = 0.5f;

    Vector3 targetPosition;

    public required float recoilX { get; init; }
    public required float recoilY { get; init; }
    public required float snappiness { get; init; }

    public void RecoilFire()
    {
        targetPosition = Object.LocalPosition
            + new Vector3(Chance.Range(-recoilX, recoilX), Chance.Range(recoilY - ClimbSpread, recoilY + ClimbSpread), 0);
        // An earlier climb reads the same targetPosition, so left running it would move the object
        // twice a frame.
        StopRoutines();
        Run(Climb());
    }

    IEnumerator<Wait> Climb()
    {
        while (Vector3.Distance(Object.LocalPosition, targetPosition) > NearEnough)
        {
            yield return Wait.Frame;
            Object.LocalPosition = Object.LocalPosition.SweptTowards(targetPosition, snappiness * Time.Delta);
        }
    }
}
