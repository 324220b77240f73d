namespace Brassline.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition, scale = Vector3.One, layoutOffset;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 worldMatrix;
    bool stale = true;
    int poseVersion;

    // The local pose before the fixed step that last moved the object, which drawing blends from.
    Vector3 earlierPosition;
    Quaternion earlierRotation;
    int movedInStep = -1, snappedInStep = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Time.InStep) RememberPose();
            else earlierPosition += value - localPosition;
            localPosition = value;
            // A row, column or grid puts its children back in their places.
            if (Parent?.OwnLayout is not null) Parent.UnsettleLayout();
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (Time.InStep) RememberPose();
            localRotation = Quaternion.Normalize(value);
            if (!Time.InStep) earlierRotation = localRotation;
            MarkMoved();
        }
    }

    /// <summary>The local scale.</summary>
    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - layoutOffset;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Exact unless an ancestor is both turned and stretched.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? scale : Parent.WorldScale * scale;
        set
        {
            Vector3 outer = Parent?.WorldScale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0) Scale = value / outer;
        }
    }

    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 LocalAngles { get => localRotation.Angles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Forward => Rotation.Turn(Vector3.Forward);
    public Vector3 Right => Rotation.Turn(Vector3.Right);
    public Vector3 Up => Rotation.Turn(Vector3.Up);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale) Recompute();
            return worldMatrix;
        }
    }

    /// <summary>
    /// Where the object is seen this frame: whatever the fixed step moved is blended between its last two poses.
    /// </summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            if (!IsBlendedInTree) return WorldMatrix;

            Matrix4x4 local = movedInStep == Time.StepCount
                ? Compose(Vector3.Lerp(earlierPosition, localPosition, Time.StepBlend),
                    Quaternion.Lerp(earlierRotation, localRotation, Time.StepBlend))
                : Compose(localPosition, localRotation);
            return Parent is null ? local : local * Parent.DrawMatrix;
        }
    }

    /// <summary>Changes whenever the world pose does.</summary>
    internal int PoseVersion
    {
        get
        {
            if (stale) Recompute();
            return poseVersion;
        }
    }

    /// <summary>Changes whenever the object jumps to a pose instead of travelling there.</summary>
    internal int Jumps { get; private set; }

    /// <summary>How far this fixed step has moved the object under its parent.</summary>
    internal Vector3 StepMotion => movedInStep == Time.StepCount
        ? Vector3.TransformNormal(localPosition - earlierPosition, Parent?.WorldMatrix ?? Matrix4x4.Identity)
        : Vector3.Zero;

    /// <summary>Where the interface layout puts the point that <see cref="LocalPosition"/> is measured from.</summary>
    internal Vector3 LayoutOffset
    {
        get => layoutOffset;
        set
        {
            if (layoutOffset == value) return;

            layoutOffset = value;
            MarkMoved();
        }
    }

    bool IsBlendedInTree => movedInStep == Time.StepCount || (Parent?.IsBlendedInTree ?? false);

    /// <summary>Jumps to a world pose: nothing is drawn or touched on the way.</summary>
    public SceneObject Place(Vector3 position, Quaternion? rotation = null)
    {
        Position = position;
        if (rotation is { } turn) Rotation = turn;
        Snap();
        return this;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x = 0, float y = 0, float z = 0) => LocalRotation *= Quaternion.Euler(x, y, z);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(
            matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z, new Vector4(position + layoutOffset, 1));
    }

    void Recompute()
    {
        worldMatrix = Compose(localPosition, localRotation);
        if (Parent is not null) worldMatrix *= Parent.WorldMatrix;
        stale = false;
        poseVersion++;
    }

    /// <summary>Whether colliders hang on it, which the contacts must hear of whenever it moves.</summary>
    internal bool HasColliders { get; set; }

    /// <summary>Whether world texts hang on it, which keep where it stood until it moves.</summary>
    internal bool HasWorldTexts { get; set; }

    void MarkMoved()
    {
        if (stale) return; // Nothing under a stale object is fresh.

        stale = true;
        if (HasColliders) Physics.NoteMoved(this);
        if (HasWorldTexts) WorldText.NoteMoved(this);
        foreach (SceneObject child in children) child.MarkMoved();
    }

    void RememberPose()
    {
        if (movedInStep == Time.StepCount || snappedInStep == Time.StepCount) return;

        (earlierPosition, earlierRotation, movedInStep) = (localPosition, localRotation, Time.StepCount);
    }

    void Snap()
    {
        (movedInStep, snappedInStep) = (-1, Time.StepCount);
        Jumps++;
    }
}
