namespace Brassline.Engine;

/// <summary>Plays a set of emitters at its object. Playing, stopping and clearing reach the effects under it too.</summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Visual, ITinted
{
    readonly ParticleSwarm[] swarms = Array.ConvertAll(emitters, emitter => new ParticleSwarm(emitter));
    float age;
    bool emitting;

    // Every particle of its swarms, counted whenever they change, so that an idle effect costs a look at itself a frame.
    int inFlight;

    /// <summary>Plays whenever its object is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Makes particles start on the surface of this mesh instead of around the effect's object.</summary>
    public MeshView? Source { get; set; }

    public bool IsPlaying => emitting || inFlight > 0;

    public int LiveCount => inFlight;

    /// <summary>An effect that waits for <see cref="Play"/>.</summary>
    public static SceneObject Create(string name, params Emitter[] emitters) =>
        new SceneObject(name).Add(new ParticleEffect(emitters));

    /// <summary>An effect that plays whenever its object is switched on.</summary>
    public static SceneObject Playing(string name, params Emitter[] emitters) =>
        new SceneObject(name).Add(new ParticleEffect(emitters) { PlayOnEnable = true });

    /// <summary>Starts from the beginning; particles still in flight fly on.</summary>
    public void Play() => Reach(Object, static effect => effect.Begin());

    /// <summary>Throws no more, and lets those in flight finish.</summary>
    public void Stop() => Reach(Object, static effect => effect.emitting = false);

    /// <summary>Removes the particles in flight.</summary>
    public void Clear() => Reach(Object, static effect => effect.Empty());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        emitting = false;
        Empty();
    }

    protected override void OnLateFrame()
    {
        // Most of a level's effects wait in pools: they have nothing to do until they are played.
        if (!IsPlaying)
        {
            Resting = true;
            return;
        }
        if (Scenes.WorldHidden && !Object.Layer.Overlaps(Layers.Interface)) return;

        float seconds = RealTime ? Time.RealDelta : Time.Delta;
        foreach (ParticleSwarm swarm in swarms) swarm.Advance(seconds);
        if (emitting && seconds != 0)
        {
            emitting = false;
            foreach (ParticleSwarm swarm in swarms) emitting |= swarm.Emit(age, age + seconds, this);
            age += seconds;
        }
        inFlight = 0;
        foreach (ParticleSwarm swarm in swarms) inFlight += swarm.Count;
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (ParticleSwarm swarm in swarms)
        {
            if (swarm.Count > 0) swarm.Draw(list, this);
        }
    }

    static void Reach(SceneObject branch, Action<ParticleEffect> act)
    {
        if (branch.TryGet(out ParticleEffect? effect)) act(effect);
        for (int i = 0; i < branch.Children.Count; i++) Reach(branch.Children[i], act);
    }

    void Begin()
    {
        (age, emitting) = (0, Object.IsActiveInTree);
        if (emitting) Resting = false;
    }

    void Empty()
    {
        foreach (ParticleSwarm swarm in swarms) swarm.Clear();
        inFlight = 0;
    }
}
