namespace Brassline.Engine;

/// <summary>
/// A big mesh that few levels show: shared while any object holds it, then let go, and built anew if asked for again.
/// </summary>
public sealed class PassingMesh(Func<Mesh> build)
{
    readonly WeakReference<Mesh?> held = new(null);

    public Mesh Get()
    {
        if (!held.TryGetTarget(out Mesh? mesh)) held.SetTarget(mesh = build());
        return mesh;
    }
}
