namespace Brassline.Engine;

/// <summary>A range that each particle draws its own value from. A number or a pair converts to one.</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Low, float High) pair) => new(pair.Low, pair.High);

    internal float Draw(Dice dice) => dice.Range(Low, High);
}

/// <summary>One kind of particle, and how it is thrown. Distances follow the scale of the effect's object.</summary>
public sealed record Emitter
{
    /// <summary>Curves over a particle's life, from 0 to 1.</summary>
    public static readonly Curve
        Steady = Curve.Constant(1),
        Dwindle = new((0, 1), (0.6f, 0.85f), (1, 0)),
        FadeLate = new((0.6f, 1), (1, 0)),
        Swell = new((0, 0.3f), (0.3f, 0.8f), (1, 1)),
        Pop = new((0, 0.3f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    public Emitter(Sprite sprite) => Sprite = sprite.Announce();

    /// <summary>Tumbling meshes, whose size is their scale.</summary>
    public Emitter(Mesh mesh) => Mesh = mesh;

    public Sprite? Sprite { get; }
    public Mesh? Mesh { get; }

    /// <summary>How many are thrown at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Until the effect is stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 0.5f;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 1;

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>The turn that it starts with, in degrees.</summary>
    public Between Roll { get; init; } = (0, 360);

    /// <summary>The middle of the cone that they fly in, in the object's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from the middle of the cone to its side: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>They start within this ball, moved by up to half of <see cref="Box"/> and by <see cref="Offset"/>.</summary>
    public float Radius { get; init; }

    public Vector3 Box { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down: after 1 / Drag seconds about a third of the speed is left.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What they blend to over their life.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Dwindle;
    public Curve AlphaOverLife { get; init; } = Steady;

    /// <summary>Draws a sprite as a streak, as long as the way that it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Lays a sprite level, as for a shock wave on the floor.</summary>
    public bool Flat { get; init; }

    public bool Additive { get; init; }
    public bool OnTop { get; init; }

    /// <summary>How much farther than they stand its sprites sort: see <see cref="Quad.Behind"/>.</summary>
    public float SortsBehind { get; init; }

    public bool Outlined { get; init; }

    /// <summary>They move with the object instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Life.High, Duration)) + 1;

    internal float EndTime => Delay + (Rate > 0 ? Duration : 0);
}
