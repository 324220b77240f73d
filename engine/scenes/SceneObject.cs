namespace Brassline.Engine;

/// <summary>
/// A node of the scene tree. A new object is dormant: it gets no callbacks, and can be built up at leisure, until it
/// is spawned or put under an object that is in the world.
/// </summary>
public sealed partial class SceneObject(string name, string tag = "") : SceneElement
{
    readonly List<SceneObject> children = [];
    bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = tag;
    public Layers Layer { get; set; } = Layers.Default;

    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order. Index it in a frame: enumerating the interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The same, for the layout's walk in every frame: read through the interface, each look is a call.</summary>
    internal List<SceneObject> ChildList => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;

            active = value;
            UnsettleLayout();
            Refresh();
        }
    }

    /// <summary>In the world, with its own switch and every ancestor's on.</summary>
    public bool IsActiveInTree { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            UnsettleLayout();
        }
    }

    /// <summary>Changes with every deactivation, which is how a routine knows that it was stopped.</summary>
    internal int Activation { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Under one of the world's roots, created or not.</summary>
    internal bool IsInWorld => Root.IsSceneRoot;

    bool IsSceneRoot { get; set; }

    List<SceneObject> Siblings => Parent?.children ?? Scenes.RootList;

    /// <summary>Moves the object under another, keeping its place in the world.</summary>
    /// <param name="parent">Null makes it a root, which outlives scene loads if its former root does.</param>
    /// <param name="keepWorldPose">False keeps its local pose instead.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || (parent == Parent && (parent is not null || IsSceneRoot))) return;
        if (parent is not null && parent.IsWithin(this)) throw new ArgumentException($"{Name} cannot be its own ancestor.");

        (Vector3 position, Quaternion rotation, Vector3 size) = (Position, Rotation, WorldScale);
        Link(parent);
        if (keepWorldPose) (Position, Rotation, WorldScale) = (position, rotation, size);
        Snap();
        Refresh();
    }

    /// <summary>Brings a dormant object into the world, at its local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SetParent(parent, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes the object a root that survives scene loads, with its children.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null);
        IsKept = true;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given object or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        }
        return null;
    }

    public void DestroyChildren()
    {
        foreach (SceneObject child in children) child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Joins the tree without any callback, so that a whole scene stands before its first object is created.</summary>
    internal void Link(SceneObject? parent)
    {
        IsKept = parent is null && Root.IsKept;
        Parent?.UnsettleLayout();
        if (Parent is not null || IsSceneRoot) Siblings.Remove(this);
        (Parent, IsSceneRoot) = (parent, parent is null);
        Siblings.Add(this);
        // Under another canvas, or none, a canvas within the branch may become the outermost or cease to be.
        UnsettleBranch();
        UnsettleLayout();
        MarkMoved();
    }

    /// <summary>Settles which objects of the branch are active, and tells whether anything changed.</summary>
    internal bool SpreadActivity()
    {
        bool shouldBe = active && !IsDestroyed && (Parent?.IsActiveInTree ?? IsSceneRoot);
        if (shouldBe == IsActiveInTree) return false;

        IsActiveInTree = shouldBe;
        if (shouldBe) Snap();
        else Activation++;
        foreach (SceneObject child in children) child.SpreadActivity();
        return true;
    }

    internal void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        VisitChildren(static child => child.NotifyComponents());
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;

        Active = false;
        Dismantle();
        Parent?.UnsettleLayout();
        if (Parent is not null || IsSceneRoot) Siblings.Remove(this);
        (Parent, IsSceneRoot) = (null, false);
    }

    void Refresh()
    {
        if (SpreadActivity()) NotifyComponents();
    }

    // Parents first, so that a destruction callback still finds its children.
    void Dismantle()
    {
        for (int i = 0; i < components.Count; i++) components[i].End();
        IsDestroyed = true;
        VisitChildren(static child => child.Dismantle());
    }

    // Callbacks may re-parent or reorder the children, so they are visited from a copy.
    void VisitChildren(Action<SceneObject> visit)
    {
        List<SceneObject> copies = Scenes.Scratch;
        int first = copies.Count, count = children.Count;
        copies.AddRange(children);
        for (int i = first; i < first + count; i++)
        {
            if (copies[i].Parent == this) visit(copies[i]);
        }
        copies.RemoveRange(first, count);
    }
}
