using System.Diagnostics.CodeAnalysis;

namespace Brassline.Engine;

/// <summary>An object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneElement
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    internal abstract void DestroyNow();
}

public static class Presence
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };
}
