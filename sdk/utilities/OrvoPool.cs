namespace Orvo.Sdk;

/// <summary>A component that wants to know when its object leaves and rejoins a pool.</summary>
public interface IPoolable
{
    void OnSpawned();

    void OnReleased();
}

/// <summary>Shared pools, one for each template.</summary>
public static class OrvoPool
{
    static readonly Dictionary<Template, Pool> Pools = [];

    /// <summary>Sets a template's pool up ahead of use. A capacity of 0 is no limit.</summary>
    public static void Register(Template template, int preload = 0, int capacity = 0) =>
        Pools[template] = new Pool(template, preload, capacity);

    /// <summary>A released copy or a new one; null when the pool is at its capacity.</summary>
    public static SceneObject? Spawn(Template template, SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        if (!Pools.TryGetValue(template, out Pool? pool) || !pool.Object.Exists())
            pool = Pools[template] = new Pool(template, 0, 0);
        if (pool.Take() is not { } copy) return null;

        foreach (IPoolable poolable in copy.Components.OfType<IPoolable>()) poolable.OnSpawned();
        copy.Spawn(parent).Place(position, rotation).Active = true;
        return copy;
    }

    public static void Release(SceneObject? copy)
    {
        if (!copy.Exists() || !Pools.Values.Any(pool => pool.Return(copy))) return;

        foreach (IPoolable poolable in copy.Components.OfType<IPoolable>()) poolable.OnReleased();
    }

    sealed class Pool
    {
        readonly Template template;
        readonly int capacity;
        readonly string templateName;
        readonly HashSet<SceneObject> spawned = [];

        public Pool(Template template, int preload, int capacity)
        {
            (this.template, this.capacity) = (template, capacity);
            SceneObject first = template().Inactive();
            templateName = first.Name;
            Object = new SceneObject($"{templateName} Pool").Child(first);
            for (int i = 1; i < preload; i++) Object.Child(template().Inactive());
            Object.KeepAcrossLoads();
        }

        /// <summary>Its children are the released copies.</summary>
        public SceneObject Object { get; }

        public SceneObject? Take()
        {
            spawned.RemoveWhere(copy => copy.IsDestroyed);
            if (Object.Children.Count == 0 && capacity > 0 && spawned.Count >= capacity)
            {
                Log.Error($"Not enough capacity in pool to instantiate : {templateName}");
                return null;
            }

            SceneObject taken = Object.Children.Count > 0 ? Object.Children[^1] : template().Inactive();
            spawned.Add(taken);
            return taken;
        }

        public bool Return(SceneObject copy)
        {
            if (!spawned.Remove(copy)) return false;

            copy.Inactive().Spawn(Object);
            return true;
        }
    }
}
