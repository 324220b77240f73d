namespace Brassline.Desktop.Tests;

public sealed class FingerprintTests
{
    static readonly object Robot = "robot", Sparkles = "sparkles", Button = "button";

    /// <summary>A thing drawn in one piece, or the pieces of a particle effect, as one frame gathers them.</summary>
    public readonly record struct Piece(object Key, int Look, float X, float Y)
    {
        public Area Bounds => new(new Vector2(X, Y), new Vector2(X + 40, Y + 40));

        public Vector2 Middle => new(X + 20, Y + 20);
    }

    static readonly Piece[] Still =
    [
        new(Robot, 0, 100, 100), new(Sparkles, 0, 500, 900), new(Sparkles, 0, 600, 1000), new(Button, 0, 900, 1700),
    ];

    public static TheoryData<string, Piece[], Piece[]> Changes => new()
    {
        { "robot", Still, [Still[0] with { Look = 1 }, .. Still[1..]] },
        { "sparkles", Still, [Still[0], .. Still[1..3], new(Sparkles, 0, 700, 800), Still[3]] },
        { "sparkles", [.. Still[..3], new(Sparkles, 0, 700, 800), Still[3]], Still },
        { "button", Still[..3], Still },
        { "button", Still, Still[..3] },
        // Where the button is now covered by what it covered, that is drawn again.
        { "robot sparkles", Still, [Still[3], .. Still[1..3], Still[0]] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyWhatCameWentOrChangedIsDrawnAgain(string changed, Piece[] before, Piece[] now)
    {
        var print = new Fingerprint();
        Damage first = Compare(print, before), second = Compare(print, now), third = Compare(print, now);

        Assert.True(first.IsWhole);
        Assert.True(third.IsEmpty);
        foreach (Piece piece in before.Concat(now))
            Assert.True(changed.Contains((string)piece.Key) == Covers(second, piece.Middle), $"{piece.Key} {piece.Middle} {string.Join(" ", second.Rectangles)}");
    }

    [Fact]
    public void AForgottenFrameIsDrawnWhole()
    {
        var print = new Fingerprint();
        Compare(print, Still);
        print.Forget();

        Assert.True(Compare(print, Still).IsWhole);
    }

    static Damage Compare(Fingerprint print, Piece[] frame)
    {
        foreach (Piece piece in frame)
        {
            print.Begin(piece.Key);
            print.Add(piece.Look);
            print.End(piece.Bounds);
        }
        var damage = new Damage(8);
        print.Compare(damage);
        return damage;
    }

    static bool Covers(Damage damage, Vector2 point) =>
        damage.Rectangles.Any(area => point.X >= area.Min.X && point.X <= area.Max.X && point.Y >= area.Min.Y && point.Y <= area.Max.Y);
}
