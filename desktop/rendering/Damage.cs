namespace Brassline.Desktop;

/// <summary>
/// The parts of the screen that must be drawn again, in reference pixels: a few rectangles, each drawn on its own with only
/// what lies in it, so that two small things moving far apart do not cost the whole picture between them.
/// </summary>
/// <param name="mostRectangles">More cost more, where each is drawn from all that overlaps it.</param>
sealed class Damage(int mostRectangles)
{
    /// <summary>Two rectangles become one when that covers little more than the two of them.</summary>
    const float Waste = 1.6f;

    readonly List<Area> rectangles = [];

    public IReadOnlyList<Area> Rectangles => rectangles;

    public bool IsEmpty => rectangles.Count == 0;

    public bool IsWhole => rectangles.Count == 1 && rectangles[0] == Area.WholeScreen;

    /// <summary>How much of the screen it covers, from 0 to 1; overlaps count once for each rectangle.</summary>
    public float Share
    {
        get
        {
            float sum = 0;
            foreach (Area area in rectangles) sum += Surface(area);
            return Math.Min(1, sum / Surface(Area.WholeScreen));
        }
    }

    public void Clear() => rectangles.Clear();

    public void AddWhole()
    {
        rectangles.Clear();
        rectangles.Add(Area.WholeScreen);
    }

    public void Add(Damage other)
    {
        foreach (Area area in other.rectangles) Add(area);
    }

    public void Add(Area area)
    {
        area = area.Within(Area.WholeScreen);
        if (area.IsEmpty || IsWhole) return;

        rectangles.Add(area);
        while (Merge(rectangles.Count > mostRectangles)) { }
        if (rectangles.Count == 1 && Surface(rectangles[0]) > 0.6f * Surface(Area.WholeScreen)) AddWhole();
    }

    static float Surface(Area area) => area.IsEmpty ? 0 : area.Size.X * area.Size.Y;

    /// <summary>Joins the pair that grows least, if it grows little or if there are too many.</summary>
    bool Merge(bool mustMerge)
    {
        (int a, int b, float growth) best = (-1, -1, float.MaxValue);
        for (int i = 0; i < rectangles.Count; i++)
        {
            for (int j = i + 1; j < rectangles.Count; j++)
            {
                float joined = Surface(Fingerprint.Union(rectangles[i], rectangles[j]));
                float growth = joined / MathF.Max(1, Surface(rectangles[i]) + Surface(rectangles[j]));
                if (growth < best.growth) best = (i, j, growth);
            }
        }
        if (best.a < 0 || !(mustMerge || best.growth <= Waste)) return false;

        rectangles[best.a] = Fingerprint.Union(rectangles[best.a], rectangles[best.b]);
        rectangles.RemoveAt(best.b);
        return true;
    }
}
