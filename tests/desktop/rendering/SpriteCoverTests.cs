using Brassline.Content;
using Brassline.Tests;
using SkiaSharp;

namespace Brassline.Desktop.Tests;

public sealed class SpriteCoverTests : EngineTest
{
    // A quad in the world is drawn only within its sprite's cover, so the cover must hold every pixel that a filtered read
    // can take something from: each one that is not clear, and the pixel next to it on every side. A cover drawn two pixels
    // tighter at the tail must be caught.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(2f, true)]
    public void AStreaksCoverHoldsAllOfItThatFilteringCanRead(float tighterTail, bool misses)
    {
        Sprite streak = EffectSprites.Streak;
        using SKBitmap bitmap = Baker.Bake(new SpriteKey(streak, streak.Size, Greyed: false));
        Vector2[] cover = [.. streak.Cover!];
        Vector2 inwards = new(tighterTail / bitmap.Width, 0);
        (cover[^2], cover[^1]) = (cover[^2] - inwards, cover[^1] + inwards);

        int missed = 0;
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha == 0) continue;

                Vector2[] reach = [new(x - 1, y - 1), new(x + 2, y - 1), new(x + 2, y + 2), new(x - 1, y + 2)];
                if (!reach.All(point => Covers(cover, Vector2.Clamp(point / new Vector2(bitmap.Width, bitmap.Height),
                    Vector2.Zero, Vector2.One)))) missed++;
            }
        }
        Assert.Equal(misses, missed > 0);
    }

    static bool Covers(Vector2[] cover, Vector2 point)
    {
        for (int i = 0; i + 3 < cover.Length; i += 4)
        {
            ReadOnlySpan<Vector2> quad = cover.AsSpan(i, 4);
            (bool left, bool right) = (false, false);
            for (int corner = 0; corner < 4; corner++)
            {
                Vector2 edge = quad[(corner + 1) % 4] - quad[corner], to = point - quad[corner];
                float side = edge.X * to.Y - edge.Y * to.X;
                (left, right) = (left || side < -1e-6f, right || side > 1e-6f);
            }
            if (!(left && right)) return true;
        }
        return false;
    }
}
