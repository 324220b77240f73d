namespace Brassline.Engine;

/// <summary>Builds a fresh, dormant object.</summary>
public delegate SceneObject Template();

// The chainable calls that templates are written in.
public sealed partial class SceneObject
{
    public SceneObject Child(SceneObject child)
    {
        child.Spawn(this);
        return this;
    }

    public SceneObject Child(SceneObject child, out SceneObject added) => Child(added = child);

    /// <summary>Adds a child and hands out its component of the type asked for.</summary>
    public SceneObject Child<T>(SceneObject child, out T component) where T : Component
    {
        component = child.Get<T>();
        return Child(child);
    }

    public SceneObject With(params IEnumerable<SceneObject> newChildren)
    {
        foreach (SceneObject child in newChildren) Child(child);
        return this;
    }

    /// <summary>Hands out the object itself in the middle of a chain.</summary>
    public SceneObject As(out SceneObject self) => self = this;

    /// <summary>Hands out one of its components in the middle of a chain.</summary>
    public SceneObject As<T>(out T component) where T : Component
    {
        component = Get<T>();
        return this;
    }

    public SceneObject At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public SceneObject Turned(float x = 0, float y = 0, float z = 0)
    {
        LocalRotation = Quaternion.Euler(x, y, z);
        return this;
    }

    public SceneObject Scaled(float factor) => Scaled(factor, factor, factor);

    public SceneObject Scaled(float x, float y, float z)
    {
        Scale = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Named(string newName)
    {
        Name = newName;
        return this;
    }

    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>Puts the object and everything now under it on a layer.</summary>
    public SceneObject OnLayer(Layers layer)
    {
        Layer = layer;
        foreach (SceneObject child in children) child.OnLayer(layer);
        return this;
    }
}
