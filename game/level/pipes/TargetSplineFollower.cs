/*
 * Init puts the follower at the start of the path and OnFrame moves it along. At the end the model
 * joins the pipe's stack, and the pipe's OnPipePassed event brings it back and makes the follower
 * inactive.
 */
namespace Brassline.Game;

/// <summary>
/// Carries a model of a target through a pipe, lends it to the pipe's stack, and takes it back when the pipe is gone.
/// </summary>
public sealed class TargetSplineFollower : Component
{
    PipeController? pipeController;
    SplinePath? path;
    float travelled;

    public required SceneObject targetModel { get; init; }
    public required float TravelSeconds { get; init; }

    public void Init(PipeController pipeRef, SplinePath splinePath)
    {
        // Must come before the fields are overwritten: the old pipeController is needed to
        // unsubscribe from the earlier pipe.
        TakeModelBack();
        (pipeController, path, travelled) = (pipeRef, splinePath, 0);
        Object.Place(splinePath.PointAt(0));
    }

    protected override void OnFrame()
    {
        if (!path.Exists() || pipeController is not { } pipe) return;

        // A share of the way: with TravelSeconds at 2, half a second adds 0.25.
        travelled += Time.Delta / TravelSeconds;
        Position = path.PointAt(travelled);
        if (travelled >= 1) OnEndReached(pipe);
    }

    protected override void OnDestroy() => LeavePipe();

    void OnEndReached(PipeController pipe)
    {
        // Without a path OnFrame returns early, so the end is handled once per journey.
        path = null;
        // A sinking pipe takes no more models, so this one goes straight back.
        if (pipe.IsGoingDown)
        {
            OnPipePassed();
            return;
        }
        pipe.OnPipePassed += OnPipePassed;
        pipe.DropTargetModel(targetModel);
    }

    void OnPipePassed()
    {
        TakeModelBack();
        Object.Active = false;
    }

    void TakeModelBack()
    {
        LeavePipe();
        // The drop onto the stack may still be running and would go on moving the model.
        targetModel.KillTweens();
        targetModel.At(Vector3.Zero).Turned(y: -180).SetParent(Object, keepWorldPose: false);
    }

    void LeavePipe()
    {
        pipeController?.OnPipePassed -= OnPipePassed;
        pipeController = null;
    }
}
