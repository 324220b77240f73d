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

    static readonly Piece NewSparkle = new(Sparkles, 0, 700, 800);

    /// <summary>A frame, the next, and where the next draws again: in the middle of each of these pieces.</summary>
    public static TheoryData<Piece[], Piece[], Piece[]> Changes => new()
    {
        { Still, [Still[0] with { Look = 1 }, .. Still[1..]], [Still[0]] },
        // A thing of many pieces that gains or loses one, such as a stretch of scenery where a prop sways out of sight,
        // costs only where that one lies, at its end or in its middle.
        { Still, [.. Still[..3], NewSparkle, Still[3]], [NewSparkle] },
        { [.. Still[..3], NewSparkle, Still[3]], Still, [NewSparkle] },
        { [.. Still[..2], NewSparkle, .. Still[2..]], Still, [NewSparkle] },
        { Still, [.. Still[..2], NewSparkle, Still[2] with { X = 620 }, Still[3]], [NewSparkle, Still[2], Still[2] with { X = 620 }] },
        { Still[..3], Still, [Still[3]] },
        { Still, Still[..3], [Still[3]] },
        // Where the button is now covered by what it covered, that is drawn again.
        { Still, [Still[3], .. Still[1..3], Still[0]], Still[..3] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyWhatCameWentOrChangedIsDrawnAgain(Piece[] before, Piece[] now, Piece[] drawnAgain)
    {
        var print = new Fingerprint();
        Damage first = Compare(print, before), second = Compare(print, now), third = Compare(print, now);

        Assert.True(first.IsWhole);
        Assert.True(third.IsEmpty);
        foreach (Piece piece in before.Concat(now))
            Assert.True(drawnAgain.Any(again => again.Middle == piece.Middle) == Covers(second, piece.Middle),
                $"{piece.Key} {piece.Middle} {string.Join(" ", second.Rectangles)}");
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
            // As a drawn thing adds its pose, so that a piece that moves differs.
            print.Begin(piece.Key);
            print.Add((piece.Look, piece.X, piece.Y));
            print.End(piece.Bounds);
        }
        var damage = new Damage(8);
        print.Compare(damage);
        return damage;
    }

    static bool Covers(Damage damage, Vector2 point) =>
        damage.Rectangles.Any(area => point.X >= area.Min.X && point.X <= area.Max.X && point.Y >= area.Min.Y && point.Y <= area.Max.Y);
}
