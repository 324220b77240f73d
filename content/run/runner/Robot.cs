using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The wind-up robot that carries the gun. It is nearly always seen from above and behind.</summary>
public static class Robot
{
    const float Size = 0.66f;

    static Mesh Torso => field ??= Mesh.Build(toy =>
    {
        Trunk(toy);
        Arm(toy, V(-0.8f, 2, 0), elbow: V(-1.35f, 2.1f, 0.6f), hand: V(-1.25f, 2.95f, 1.2f));
        Arm(toy, V(0.8f, 2, 0), elbow: V(1.45f, 2, 0.7f), hand: V(0.95f, 2.9f, 1.6f));
    }, sides: 14, cornerSteps: 2);

    static Mesh Standing => field ??= Mesh.Build(StandingFigure, sides: 20, cornerSteps: 2);

    static Mesh RaisedArm =>
        field ??= Mesh.Build(toy => Arm(toy, default, elbow: V(0.6f, 0.1f, 0.2f), hand: V(0.95f, 0.85f, 0.4f)), sides: 16);

    static Mesh Head => field ??= Mesh.Build(FaceWithDetails, sides: 14, cornerSteps: 3);

    // The workshop shows the robot small and turns its head in every frame, so that the head is drawn again in each: there a
    // bevel of one step fewer and rounder parts of fewer sides cannot be told apart, for 1,700 triangles instead of 2,400.
    static Mesh WorkshopHead => field ??= Mesh.Build(FaceWithDetails, sides: 12, cornerSteps: 2);

    static void FaceWithDetails(Toy toy)
    {
        Face(toy);
        toy.Details(() =>
        {
            toy.Disc(Paper, V(0, 0.8f, 0), Up, 0.3f, 0.16f);
            toy.Group(Pose(V(0, 0.15f, -0.82f), pitch: 12), () =>
            {
                toy.Star(Paper, default, 6, 0.48f, 0.34f, 0.2f, blunt: true);
                toy.Disc(Sky, default, Forward, 0.16f, 0.24f, 0);
            });
        });
    }

    static Mesh Key => field ??= Mesh.Build(toy =>
    {
        toy.Box(Gold, default, V(0.5f, 0.3f, 0.26f));
        toy.Ball(Gold, V(-0.4f, 0, 0), V(0.3f, 0.38f, 0.13f));
        toy.Ball(Gold, V(0.4f, 0, 0), V(0.3f, 0.38f, 0.13f));
    }, sides: 10);

    static Mesh Leg => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Iron, default, V(0, -1, 0), 0.2f);
        toy.Box(Coral, V(0, -1.06f, 0.12f), V(0.7f, 0.5f, 0.92f), 0.24f);
        toy.Box(Paper, V(0, -1.3f, 0.12f), V(0.72f, 0.16f, 0.94f));
    }, sides: 10, cornerSteps: 2);

    public static SceneObject Create() => new SceneObject("robot").Scaled(Size)
        .Child(new SceneObject("hips").At(0, 0.2f)
            .Child(new SceneObject("body").Mesh(Torso)
                .Child(new SceneObject("head").At(0, 3.2f, 0.1f).Mesh(Head), out SceneObject head)
                .Child(new SceneObject("key").At(0, 1.8f, -1.15f).Mesh(Key), out SceneObject key)
                .Child(new SceneObject("left leg").At(-0.5f, 1.2f).Mesh(Leg), out SceneObject leftLeg)
                .Child(new SceneObject("right leg").At(0.5f, 1.2f).Mesh(Leg), out SceneObject rightLeg), out SceneObject body))
        .Child(RunnerEffects.Dust().At(0, 0.4f, -0.4f), out ParticleEffect dust)
        .Shadow(3.4f, 3.4f, floorY: Runner.FloorY)
        .Add(new RunnerFigure { Body = body, Head = head, Key = key, LeftLeg = leftLeg, RightLeg = rightLeg, Dust = dust });

    /// <summary>Off duty in the workshop, where it greets the player.</summary>
    public static SceneObject Waving() => new SceneObject("waving robot")
        .Mesh(Standing)
        .Child(new SceneObject("head").At(0, 3.2f, 0.1f).Mesh(WorkshopHead), out SceneObject head)
        .Child(new SceneObject("arm").At(0.8f, 2).Mesh(RaisedArm), out SceneObject arm)
        .Shadow(3.2f, 2.8f)
        .Add(new Greeting(head, arm), out Greeting greeting)
        .Add(new IdleAnimController { animator = idle => greeting.Idle = idle });

    // The factory shows a robot at every smelter, so it gets one with fewer sides.
    static Mesh LightStanding => field ??= Mesh.Build(StandingFigure, sides: 10);

    static Mesh LightHead => field ??= Mesh.Build(Face, sides: 10, cornerSteps: 2);

    /// <summary>On duty in the factory, where it stokes a smelter with its key turning.</summary>
    public static SceneObject Working() => new SceneObject("working robot").Scaled(0.8f)
        .Child(new SceneObject("body").Mesh(LightStanding)
            .Child(new SceneObject("head").At(0, 3.2f, 0.1f).Mesh(LightHead), out SceneObject head)
            .Child(new SceneObject("arm").At(0.8f, 2).Mesh(RaisedArm), out SceneObject arm)
            .Child(new SceneObject("key").At(0, 1.8f, -1.15f).Mesh(Key), out SceneObject key), out SceneObject body)
        .Shadow(3.2f, 2.8f)
        .Add(new Stoking(body, head, arm, key));

    static void Trunk(Toy toy)
    {
        toy.Lathe(Sky, default, Up, 0.45f, 0, 1, 0.85f, 1, 0.92f, 1.8f, 0.6f, 2.45f, 0, 2.45f);
        toy.Ring(Coral, V(0, 2.38f, 0), Up, 0.58f, 0.17f);
        toy.Rod(Brass, V(0, 1.8f, -0.7f), V(0, 1.8f, -1.15f), 0.13f);
        toy.Details(() => toy.Star(Amber, V(0, 1.65f, 0.92f), 6, 0.3f, 0.2f, 0.1f, blunt: true));
    }

    /// <summary>One arm hangs, for the other is posed apart.</summary>
    static void StandingFigure(Toy toy)
    {
        Trunk(toy);
        Arm(toy, V(-0.8f, 2, 0), elbow: V(-1.25f, 1.7f, 0.1f), hand: V(-1.25f, 1.2f, 0.3f));
        toy.Add(Leg, Pose(V(-0.5f, 1.38f, 0)));
        toy.Add(Leg, Pose(V(0.5f, 1.38f, 0)));
    }

    /// <summary>The head with its screen face, eyes and aerial.</summary>
    static void Face(Toy toy)
    {
        toy.Box(Sky, default, V(2.1f, 1.6f, 1.7f), 0.68f);
        toy.Disc(Amber, default, Right, 0.42f, 2.5f, 0.14f);
        toy.Rod(Iron, V(0, 0.7f, 0), V(0, 1.35f, -0.1f), 0.07f);
        toy.Ball(Coral, V(0, 1.45f, -0.12f), 0.25f);
        toy.Details(() =>
        {
            toy.Slab(Ink, V(0, -0.02f, 0.82f), 0.14f, 0.42f, -0.7f, -0.45f, 0.7f, -0.45f, 0.7f, 0.45f, -0.7f, 0.45f);
            toy.Ball(Energy, V(-0.34f, 0.05f, 0.9f), V(0.15f, 0.23f, 0.05f));
            toy.Ball(Energy, V(0.34f, 0.05f, 0.9f), V(0.15f, 0.23f, 0.05f));
        });
    }

    static void Arm(Toy toy, Vector3 shoulder, Vector3 elbow, Vector3 hand)
    {
        toy.Ball(Amber, shoulder, 0.28f);
        toy.Rod(Iron, shoulder, elbow, 0.16f);
        toy.Rod(Iron, elbow, hand, 0.16f);
        toy.Ball(Paper.Gloss, hand, 0.36f);
    }

    /// <summary>
    /// Watches the board while the player is busy; left alone, it waves in fits, looking up at the player and rocking its head.
    /// </summary>
    sealed class Greeting(SceneObject head, SceneObject arm) : Component
    {
        const float SettleSeconds = 0.6f;

        float calling;

        public bool Idle { get; set; }

        protected override void OnFrame()
        {
            calling = Numbers.MoveTowards(calling, Idle ? 1 : 0, Time.RealDelta / SettleSeconds);
            float now = Time.RealNow, busy = 1 - calling;
            float eagerness = calling * Numbers.Clamp01(1.5f * MathF.Sin(now * 1.3f) + 0.3f);
            arm.Turned(z: eagerness * 26 * MathF.Sin(now * 10) - 8 - busy * 30);
            head.Turned(-20 + busy * 32, 10 * MathF.Sin(now * 0.7f) + busy * 25, calling * 6 * MathF.Sin(now * 2.1f));
        }
    }

    /// <summary>Works in a slow rhythm: the arm swings, the body bobs, the key turns.</summary>
    sealed class Stoking(SceneObject body, SceneObject head, SceneObject arm, SceneObject key) : Component
    {
        readonly float phase = Chance.Range(0f, 6f);

        protected override void OnFrame()
        {
            float now = Time.Now * 2.4f + phase, swing = MathF.Sin(now);
            arm.Turned(x: -40 + 35 * swing, z: -10);
            body.At(0, 0.08f * MathF.Abs(MathF.Cos(now)), 0);
            head.Turned(-10 + 8 * swing, 12 * MathF.Sin(now * 0.5f));
            key.Turned(z: now * 60 % 360);
        }
    }
}
