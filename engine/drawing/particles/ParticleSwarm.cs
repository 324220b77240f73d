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

    // How old each particle is and how long it lives, beside the rest and beside each other: without a window they are all
    // that a frame reads, and a level has some hundred swarms in flight, each read from memory again.
    readonly Lifetime[] lifetimes = new Lifetime[emitter.Capacity];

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
        if (Screen.IsShown) Fly(seconds);
        int count = Count;
        for (int i = count - 1; i >= 0; i--)
        {
            ref Lifetime lifetime = ref lifetimes[i];
            lifetime.Age += seconds;
            if (lifetime.Age >= lifetime.Life)
            {
                count--;
                (particles[i], lifetime) = (particles[count], lifetimes[count]);
            }
        }
        Count = count;
    }

    void Fly(float seconds)
    {
        float kept = MathF.Exp(-emitter.Drag * seconds);
        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            particle.Velocity = particle.Velocity * kept + Vector3.Down * (emitter.Gravity * particle.Scale * seconds);
            particle.Position += particle.Velocity * seconds;
        }
    }

    /// <summary>Throws what falls due between two ages of the effect, and tells whether more will follow.</summary>
    public bool Emit(float from, float to, ParticleEffect effect)
    {
        int due = Math.Min(DueBefore(to) - DueBefore(from), particles.Length);
        for (int i = 0; i < due; i++)
        {
            int slot = Count < particles.Length ? Count++ : nextReplaced = (nextReplaced + 1) % Count;
            (particles[slot], float life) = Throw(effect);
            lifetimes[slot] = new Lifetime { Life = life };
        }
        return to <= emitter.EndTime;
    }

    public void Draw(DrawList list, ParticleEffect effect)
    {
        Matrix4x4 frame = emitter.Local ? effect.Object.DrawMatrix : Matrix4x4.Identity;
        float frameScale = frame.X.Length();
        for (int i = 0; i < Count; i++)
        {
            ref Particle particle = ref particles[i];
            Lifetime lifetime = lifetimes[i];
            float progress = lifetime.Age / lifetime.Life, roll = particle.Roll + particle.Spin * lifetime.Age;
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
    (Particle Look, float Life) Throw(ParticleEffect effect)
    {
        MeshView? source = effect.Source.Exists() ? effect.Source : null;
        Vertex[]? surface = source?.Mesh?.Surface.Vertices is { Length: > 0 } vertices ? vertices : null;
        if (!Screen.IsShown) return (default, LifeUnseen(fromSurface: surface is not null));

        Vector3 inBox = new(Dice.Value, Dice.Value, Dice.Value), inBall = Dice.InsideUnitSphere;
        int corner = surface is null ? 0 : Dice.Range(0, surface.Length);
        float ahead = Dice.Range(sideCos, 1), around = Dice.Range(0f, 360f), speed = emitter.Speed.Draw(Dice);
        (Color color, float life) = (Dice.Pick(emitter.Colors), emitter.Life.Draw(Dice));
        var particle = new Particle
        {
            Color = color,
            Size = emitter.Size.Draw(Dice),
            Roll = emitter.Roll.Draw(Dice),
            Spin = emitter.Spin.Draw(Dice) * (Dice.Value < 0.5f ? -1 : 1),
        };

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
        return (particle, life);
    }

    /// <summary>Draws a life as <see cref="Throw"/> does, passing over the numbers that only a window would use.</summary>
    float LifeUnseen(bool fromSurface)
    {
        // The place in the box, then in the ball, which draws until it finds a point inside.
        Dice.Skip(3);
        _ = Dice.InsideUnitSphere;
        // The corner of the surface, the cone's two angles, the speed and the colour.
        Dice.Skip(fromSurface ? 5 : 4);
        float life = emitter.Life.Draw(Dice);
        // The size, the roll, the spin and its way round.
        Dice.Skip(4);
        return life;
    }

    struct Lifetime
    {
        public float Age, Life;
    }

    /// <summary>How a particle looks and flies; its age and life stand apart.</summary>
    struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Size, Scale, Roll, Spin;
    }
}
