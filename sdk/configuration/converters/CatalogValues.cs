namespace Orvo.Sdk;

// Value types that a configuration may hold, beyond those of the engine and the framework.

/// <summary>Names a loadable asset.</summary>
public sealed record AssetReference(string AssetGuid);

/// <summary>A colour in bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);

public readonly record struct Vector3Int(int X, int Y, int Z);

/// <summary>How far each edge of a rectangle is moved in.</summary>
public sealed record RectOffset(int Top, int Bottom, int Right, int Left);
