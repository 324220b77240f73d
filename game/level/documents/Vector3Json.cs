namespace Brassline.Game;

/// <summary>A point or a rotation as level documents write it.</summary>
public readonly record struct Vector3Json(float x, float y, float z)
{
    /// <summary>Rounds halves to the even neighbour.</summary>
    public Vector3Json(Vector3 vector, int decimals)
        : this(MathF.Round(vector.X, decimals), MathF.Round(vector.Y, decimals), MathF.Round(vector.Z, decimals))
    {
    }

    public static implicit operator Vector3(Vector3Json value) => new(value.x, value.y, value.z);
}
