namespace Brassline.Game;

/// <summary>Finds the middle of whatever mesh its object shows: the mean of the vertices.</summary>
public sealed class CenterCalculator : Component
{
    Mesh? measured;
    Vector3 localCenter;

    public required MeshView View { get; init; }

    /// <summary>In the world.</summary>
    public Vector3 Center
    {
        get
        {
            if (View.Mesh is { } mesh && mesh != measured) (measured, localCenter) = (mesh, CalculateCenter(mesh));
            return Object.ToWorld(localCenter);
        }
    }

    public static Vector3 CalculateCenter(Mesh mesh)
    {
        Vector3 sum = default;
        foreach (Vertex vertex in mesh.Surface.Vertices) sum += vertex.Position;
        return sum / Math.Max(mesh.Surface.Vertices.Length, 1);
    }
}
