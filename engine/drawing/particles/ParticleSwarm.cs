namespace Brassline.Engine;

/// <summary>
/// The particles in flight from one emitter. When it is full, a new particle replaces an old one. Its room is made with the
/// effect, which is made while the game loads, and not at the first throw in the middle of a run.
/// </summary>
sealed class ParticleSwarm(Emitter emitter)
{
    // Effects have dice of their own, so that they never change what the rules roll.
    static readonly Dice Dice = Dice.Quick(1);

    readonly Particle[] particles = new Particle[emitter.Capacity];

    // The middle and the side of the cone that they fly in, which the emitter keeps.
    readonly Quaternion facing = Quaternion.Facing(emitter.Direction);
    readonly float sideCos = MathF.Cos(emitter.Spread * Space.Degree);
    int nextReplaced;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Advance(float seconds)
    {
        if (Count == 0) return;

        // Unseen, a particle only lives out its life: that its effect still plays is all that the rules can learn of it.
        bool shown = Screen.IsShown;
        float kept = shown ? MathF.Exp(-emitter.Drag * seconds) : 0;
        for (int i = Count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Age += seconds;
            if (shown)
            {
                particle.Velocity = particle.Velocity * kept + Vector3.Down * (emitter.Gravity * particle.Scale * seconds);
                particle.Position += particle.Velocity * seconds;
            }
            if (particle.Age >= particle.Life) particle = particles[--Count];
        }
    }

    /// <summary>Throws what falls due between two ages of the effect, and tells whether more will follow.</summary>
    public bool Emit(float from, float to, ParticleEffect effect)
    {
        int due = DueBefore(to) - DueBefore(from);
        for (int i = 0; i < Math.Min(due, emitter.Capacity); i++)
        {
            particles[Count < particles.Length ? Count++ : nextReplaced = (nextReplaced + 1) % Count] = Throw(effect);
        }
        return to <= emitter.EndTime;
    }

    public void Draw(DrawList list, ParticleEffect effect)
    {
        Matrix4x4 frame = emitter.Local ? effect.Object.DrawMatrix : Matrix4x4.Identity;
        float frameScale = frame.X.Length();
        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            float progress = particle.Age / particle.Life, roll = particle.Roll + particle.Spin * particle.Age;
            float size = particle.Size * particle.Scale * frameScale * emitter.SizeOverLife.Evaluate(progress);
            Color tint = particle.Color.Mix(emitter.EndColor ?? particle.Color, progress) * effect.Color;
            tint = tint.WithAlpha(tint.A * emitter.AlphaOverLife.Evaluate(progress));
            Vector3 at = Vector3.Transform(particle.Position, frame);
            if (emitter.Mesh is { } mesh)
            {
                Matrix4x4 pose = Space.Pose(at, particle.Roll * 7, roll, roll * 0.6f, size);
                list.Add(mesh, pose, tint, Color.Clear, Shading.Toon, emitter.Outlined, fogged: true);
                continue;
            }

            Quad quad = Place(list.View, emitter.Sprite!, at, Vector3.TransformNormal(particle.Velocity, frame), size, roll);
            quad = quad with { Pass = emitter.OnTop ? QuadPass.OnTop : quad.Pass, Behind = emitter.SortsBehind };
            list.Add(quad, tint, emitter.Additive);
        }
    }

    Quad Place(in CameraView view, Sprite sprite, Vector3 at, Vector3 velocity, float size, float roll)
    {
        if (emitter.Stretch > 0)
            return view.Streak(sprite, at - velocity * emitter.Stretch - velocity.Normalized * size, at, size);
        if (!emitter.Flat) return view.Billboard(sprite, at, sprite.Size * (size / 2 / sprite.Size.Y), roll);

        Vector2 turn = Space.Polar(roll, size / 2);
        return Quad.Decal(sprite, at, new(turn.X, 0, turn.Y), new(-turn.Y, 0, turn.X));
    }

    int DueBefore(float age) => age <= emitter.Delay
        ? 0
        : emitter.Burst + (int)MathF.Ceiling(emitter.Rate * MathF.Min(age - emitter.Delay, emitter.Duration));

    // Every number is drawn, in one order, whether the particle shows or not, so that it lives as long either way.
    Particle Throw(ParticleEffect effect)
    {
        Vector3 inBox = new(Dice.Value, Dice.Value, Dice.Value), inBall = Dice.InsideUnitSphere;
        MeshView? source = effect.Source.Exists() ? effect.Source : null;
        Vertex[]? surface = source?.Mesh?.Surface.Vertices is { Length: > 0 } vertices ? vertices : null;
        int corner = surface is null ? 0 : Dice.Range(0, surface.Length);
        float ahead = Dice.Range(sideCos, 1), around = Dice.Range(0f, 360f), speed = emitter.Speed.Draw(Dice);
        var particle = new Particle
        {
            Color = Dice.Pick(emitter.Colors),
            Life = emitter.Life.Draw(Dice),
            Size = emitter.Size.Draw(Dice),
            Roll = emitter.Roll.Draw(Dice),
            Spin = emitter.Spin.Draw(Dice) * (Dice.Value < 0.5f ? -1 : 1),
        };
        if (!Screen.IsShown) return particle;

        Matrix4x4 frame = emitter.Local ? Matrix4x4.Identity : effect.Object.DrawMatrix;
        particle.Position = Vector3.Transform(
            emitter.Offset + emitter.Box * (inBox - new Vector3(0.5f)) + inBall * emitter.Radius, frame);
        if (surface is not null)
        {
            particle.Position = source!.Object.ToWorld(surface[corner].Position);
            if (emitter.Local) particle.Position = effect.Object.ToLocal(particle.Position);
        }
        Vector2 aside = Space.Polar(around, MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)));
        particle.Velocity = Vector3.TransformNormal(facing.Turn(new Vector3(aside, ahead)) * speed, frame);
        particle.Scale = frame.X.Length();
        return particle;
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Life, Size, Scale, Roll, Spin;
    }
}
