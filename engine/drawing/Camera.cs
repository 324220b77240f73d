namespace Brassline.Engine;

/// <summary>What a camera wipes before it draws. The first camera of a frame always starts from the sky.</summary>
public enum CameraClear
{
    Sky,

    /// <summary>Draws over whatever the cameras before it drew.</summary>
    Depth,

    /// <summary>Shares the depth of the camera before it, so that their layers hide each other as one picture.</summary>
    Nothing,
}

/// <summary>Looks along its object's forward axis. Live cameras draw one over the other, by rising depth.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Live = [];

    // Every main camera from its making to its destruction, so that the one in the world is found without a walk over the
    // whole tree, which a scene load asks for several times while the old camera is gone and the new one not yet created.
    static readonly List<Camera> Mains = [];
    static Camera? main;

    CameraView steadyView;
    (int PoseVersion, float FieldOfView, float? OrthographicHeight, float NearClip) steadySeen = (-1, 0, null, 0);

    /// <summary>The scene's main camera, which can be found even before its object is created.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("The scene has no main camera.");

    public bool IsMain
    {
        get;
        init
        {
            field = value;
            if (value) Mains.Add(this);
        }
    }

    /// <summary>Keeps it out of the screen's stack: it draws only where the interface shows its view.</summary>
    public bool IsInset { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The height of the picture in world units, for a view without perspective.</summary>
    public float? OrthographicHeight { get; set; }

    public float NearClip { get; set; } = 1;
    public float FarClip { get; set; } = 115;

    /// <summary>
    /// Nothing that lies wholly farther is drawn, as when a wall hides all behind it. Unlike the far clip it leaves the fog
    /// where it is.
    /// </summary>
    public float DrawnDepth { get; set; } = float.PositiveInfinity;

    /// <summary>How far it draws anything at all.</summary>
    public float Reach => MathF.Min(FarClip, DrawnDepth);
    public float Depth { get; set; }
    public Layers Mask { get; set; } = Layers.All;
    public CameraClear Clear { get; set; }

    /// <summary>The width of outlines in world units.</summary>
    public float InkWidth { get; set; } = UsualInkWidth;

    public const float UsualInkWidth = 0.085f;

    /// <summary>Replaces the current atmosphere for this camera.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>
    /// Frames to each drawing of what it sees, for a world that moves slowly all over: the interface over it is drawn in
    /// every frame. Where cameras are stacked, the one that asks for the most drawings decides.
    /// </summary>
    public int DrawnEvery { get; set; } = 1;

    /// <summary>Of the main cameras in the world, active or not, the one made first; null if there is none.</summary>
    public static Camera? FindMain()
    {
        if (main.Exists()) return main;

        foreach (Camera camera in Mains)
        {
            if (camera.IsInWorld) return main = camera;
        }
        return main = null;
    }

    /// <summary>Fills the list with the cameras that draw to the screen, in their order.</summary>
    public static void Stack(List<Camera> stack)
    {
        stack.Clear();
        foreach (Camera camera in Live)
        {
            if (camera.IsInset) continue;

            int place = stack.Count;
            while (place > 0 && stack[place - 1].Depth > camera.Depth) place--;
            stack.Insert(place, camera);
        }
    }

    /// <summary>What it sees in this frame's picture, shake included.</summary>
    public CameraView DrawnView(float aspect = Screen.Width / Screen.Height) =>
        new(this, Object.FindAbove<CameraShake>() is { } shake ? shake.Offset * Object.DrawMatrix : Object.DrawMatrix, aspect);

    /// <summary>Whether a point lies between its clips, in the picture or beside it.</summary>
    public bool Reaches(Vector3 point) =>
        SteadyView.DistanceTo(point) is var distance && distance >= NearClip && distance <= Reach;

    /// <summary>How far ahead a point lies.</summary>
    public float DistanceTo(Vector3 point) => SteadyView.DistanceTo(point);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector3 point) => SteadyView.ToViewport(point);

    /// <summary>In reference pixels from the bottom left, like the pointer.</summary>
    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 point) => SteadyView.RayThrough(point / Screen.Size);

    /// <summary>The point seen there that lies the given distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance) =>
        ScreenToPlane(point, Position + Object.Forward * distance, Object.Forward);

    /// <summary>Where the line of sight through a screen point meets a plane.</summary>
    public Vector3 ScreenToPlane(Vector2 point, Vector3 onPlane, Vector3 normal)
    {
        (Vector3 origin, Vector3 direction) = ScreenToRay(point);
        float approach = Vector3.Dot(direction, normal);
        return approach == 0 ? onPlane : origin + direction * (Vector3.Dot(onPlane - origin, normal) / approach);
    }

    // Texts and queries ask for it many times a frame, while the camera seldom moves more than once.
    internal CameraView SteadyView
    {
        get
        {
            var seen = (Object.PoseVersion, FieldOfView, OrthographicHeight, NearClip);
            if (seen != steadySeen) (steadyView, steadySeen) = (new(this, Object.WorldMatrix, Screen.Width / Screen.Height), seen);
            return steadyView;
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    // Held on to, a destroyed camera would keep the scene that it looked at from the collector.
    private protected override void Dismiss() => Mains.Remove(this);
}
