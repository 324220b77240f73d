namespace Brassline.Desktop.Tests;

public sealed class AtlasPagesTests
{
    const uint A = 0xFF0000AA, B = 0xFF0000BB, C = 0xFF0000CC, D = 0xFF0000DD, SeeThrough = 0x800000EE, Beyond = 0x100000FF;

    /// <summary>
    /// A picture of two by two in the corner of a sheet three pixels wide, as a glyph is painted into the atlas's kept
    /// bitmap; the third column, see-through, is another picture's.
    /// </summary>
    public static TheoryData<uint[], uint[], bool> Pictures => new()
    {
        { [A, B, Beyond, C, D, Beyond], [A, A, B, B, A, A, B, B, C, C, D, D, C, C, D, D], true },
        {
            [A, SeeThrough, Beyond, C, D, Beyond],
            [A, A, SeeThrough, SeeThrough, A, A, SeeThrough, SeeThrough, C, C, D, D, C, C, D, D], false
        },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Pads_a_picture_with_its_own_edges_and_reads_its_opacity_from_it_alone(
        uint[] sheet, uint[] padded, bool opaque)
    {
        var into = new uint[padded.Length];

        bool isOpaque = AtlasPages.Pad(new PixelRows(sheet, width: 2, height: 2, stride: 3), into);

        Assert.Equal(padded, into);
        Assert.Equal(opaque, isOpaque);
    }
}
