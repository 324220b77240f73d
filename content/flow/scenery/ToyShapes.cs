namespace Brassline.Content;

/// <summary>Shapes with few triangles, for scenery: it has no outlines, and is never seen from close by or from below.</summary>
static class ToyShapes
{
    const int Sides = 10;

    public static Mesh Build(Action<Toy> build) => Mesh.Build(toy => toy.Details(() => build(toy)), Sides);

    /// <summary>A patch of shade for a prop to stand on.</summary>
    public static Prop Shade(Paint ground, float radius) => new(toy => toy.Pool(ground.Darker(0.16f), Up * 0.12f, radius));

    /// <summary>A blot of another colour on the ground.</summary>
    public static Prop Blot(Paint paint, float radius) => new(toy =>
    {
        toy.Pool(paint, Up * 0.04f, radius);
        toy.Pool(paint, V(radius * 0.4f, 0.04f, radius), radius * 0.7f);
    });

    public static Prop Ripples(Paint paint) => Prop.Moving(toy =>
    {
        toy.Patch(paint.Glow, Up * 0.06f, 1.8f, 0.25f);
        toy.Patch(paint.Glow, V(0.9f, 0.06f, 1), 1, 0.25f);
    }, Motion.Drifting(Forward * 2, 4));

    /// <summary>A few specks that fall or rise together: snow, leaves, sparks.</summary>
    public static Prop Flurry(Paint paint, float size, Vector3 way) => Prop.Moving(toy =>
    {
        foreach (Vector3 at in (Vector3[])[V(-1, 0, 0), V(0.9f, 1.6f, 1), V(0, -1.3f, -1.4f)])
            toy.Add(paint.Glow, Shape.Ball(5), Pose(at, scale: size));
    }, Motion.Drifting(way, 4));

    static List<Vector2> Pairs(float[] numbers) => Shape.Rounded(numbers, 0, 1, closed: false);

    extension(Toy toy)
    {
        /// <summary>A sharp box standing on its foot.</summary>
        public void Block(Paint paint, Vector3 foot, float width, float height, float depth) =>
            toy.Box(paint, foot + Up * height / 2, V(width, height, depth), 0);

        /// <summary>A bevelled box standing on its foot.</summary>
        public void Brick(Paint paint, Vector3 foot, float width, float height, float depth) =>
            toy.Box(paint, foot + Up * height / 2, V(width, height, depth), 0.22f);

        /// <summary>Spins radius, height pairs about the vertical.</summary>
        public void Spun(Paint paint, Vector3 foot, params float[] profile) => toy.Lathe(paint, foot, Up, 0, profile);

        /// <summary>Like <c>Spun</c>, with flat faces.</summary>
        public void Faceted(Paint paint, Matrix4x4 pose, int sides, float roughness, params float[] profile) =>
            toy.Add(paint, Shape.Lathe(Pairs(profile), sides).Chiselled(roughness, (int)pose.Translation.Y + sides), pose);

        public void Drum(Paint paint, Vector3 foot, float radius, float height, int sides = Sides) =>
            toy.Add(paint, Shape.Lathe(Pairs([radius, 0, radius, height - 0.12f, radius - 0.12f, height, 0, height]), sides),
                Pose(foot));

        public void Cone(Paint paint, Vector3 foot, float radius, float height) =>
            toy.Spun(paint, foot, radius, 0, radius * 0.1f, height * 0.94f, 0, height);

        public void Dome(Paint paint, Vector3 foot, float radius, float height, int sides = Sides) =>
            toy.Add(paint, Shape.Lathe([.. Enumerable.Range(0, 4).Select(i => Polar(30 * i, 1))], sides),
                Matrix4x4.CreateScale(radius, height, radius) * Pose(foot));

        /// <summary>A ball with no more sides than its size needs.</summary>
        public void Puff(Paint paint, Vector3 at, float radius) =>
            toy.Add(paint, Shape.Ball(radius < 0.45f ? 5 : radius < 1.3f ? 7 : 9), Pose(at, scale: radius));

        public void Rock(Paint paint, Vector3 at, float radius) =>
            toy.Add(paint, Shape.Ball(5).Chiselled(0.16f, (int)(radius * 10)), Pose(at, at.X * 50, scale: radius));

        /// <summary>An open-ended rod.</summary>
        public void Stick(Paint paint, Vector3 from, Vector3 to, float radius) =>
            toy.Add(paint, Shape.Lathe([new(radius, 0), new(radius, Vector3.Distance(from, to))], radius < 0.3f ? 4 : 7),
                Along(from, to - from));

        /// <summary>A round-ended stalk through x, y pairs.</summary>
        public void Stalk(Paint paint, float radius, params float[] path)
        {
            List<Vector2> points = Pairs(path);
            for (int i = 1; i < points.Count; i++)
            {
                toy.Stick(paint, new(points[i - 1], 0), new(points[i], 0), radius);
                toy.Puff(paint, new(points[i], 0), radius);
            }
        }

        /// <summary>An outline of x, y pairs with a thickness and no bevel.</summary>
        public void Plate(Paint paint, Vector3 at, float thickness, params float[] outline) =>
            toy.Add(paint, Shape.Extrude(Pairs(outline), thickness, 0), Pose(at));

        public void Cog(Paint paint, Vector3 at, int teeth, float outer, float inner, float thickness, bool pointed = false)
        {
            int each = pointed ? 2 : 4;
            toy.Add(paint, Shape.Extrude([.. Enumerable.Range(0, teeth * each)
                .Select(i => Polar(90 + 360f * i / (teeth * each), i % each < each / 2 ? outer : inner))], thickness, 0),
                    Pose(at));
        }

        /// <summary>A rectangle on a wall that faces −z.</summary>
        public void Pane(Paint paint, Vector3 at, float width, float height) =>
            toy.Group(Pose(at, pitch: -90), () => toy.Patch(paint, default, width, height));

        /// <summary>A circle on a wall that faces −z.</summary>
        public void Spot(Paint paint, Vector3 at, float radius) => toy.Lathe(paint, at, -Forward, 0, radius, 0, 0, 0.02f);

        /// <summary>An unlit circle that faces up.</summary>
        public void Pool(Paint paint, Vector3 at, float radius) =>
            toy.Add(paint.Glow, Shape.Lathe([new(radius, 0), new(0, 0)], radius < 0.5f ? 6 : radius < 3 ? 12 : 20), Pose(at));

        /// <summary>Builds a thing and its mirror image in x.</summary>
        public void Mirrored(Action build)
        {
            build();
            toy.Group(Matrix4x4.CreateScale(-1, 1, 1), build);
        }

        /// <summary>Builds evenly turned copies about the vertical, telling each its number.</summary>
        public void Around(int count, Action<int> build) => toy.Repeat(count, i => Pose(default, 360f * i / count), build);

        /// <summary>Builds evenly turned copies about z, like the spokes of a wheel.</summary>
        public void Spokes(int count, Action<int> build) => toy.Repeat(count, i => Pose(default, roll: 360f * i / count), build);

        public void Repeat(int count, Func<int, Matrix4x4> pose, Action<int> build)
        {
            foreach (int i in Enumerable.Range(0, count)) toy.Group(pose(i), () => build(i));
        }

        /// <summary>Puts another toy into this one.</summary>
        public void Put(Action<Toy> other, Vector3 foot, float scale = 1) =>
            toy.Group(Pose(foot, scale: scale), () => other(toy));
    }
}
