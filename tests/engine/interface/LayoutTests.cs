/*
 * Checks where rectangles, nested layouts and texts end up on a screen of 1080 by 1920, and which
 * texts count as visible. The layout tests compare Rect.OnScreen with areas worked out by hand, or
 * with a second interface built in the final state. The text tests place world texts before a
 * camera at the origin that looks along z, run frames so that the texts can give way to each other
 * or to the overlay, and read Interface.VisibleTexts.
 */
namespace Brassline.Tests;

public sealed class LayoutTests : EngineTest
{
    static Area Box(float left, float bottom, float right, float top) => new(new Vector2(left, bottom), new Vector2(right, top));

    [Fact]
    public void RectanglesFollowTheirAnchorsFromTheMomentTheCanvasIsSpawned()
    {
        Ui.Canvas("screen")
            .Child(Ui.Node("sheet").Stretched(new Edges(10, 20, 30, 40))
                .Child(Ui.Node("corner", 100, 50).Pin(Anchor.TopRight, -60, -30).Inactive(), out Rect corner)
                .Child(Ui.Node("flag", 100, 50).Pin(Anchor.Left, 5).Pivoted(Anchor.BottomLeft), out Rect flag), out Rect sheet)
            .Spawn();

        // The edges are left, top, right and bottom: 1080 - 30 = 1050 and 1920 - 20 = 1900. No
        // frame has run yet, and even the inactive corner has its place.
        Assert.Equal(Box(10, 40, 1050, 1900), sheet.OnScreen);
        Assert.Equal(new Vector3(990, 1870, 0), corner.Position);
        // The flag's bottom left corner sits 5 to the right of the middle of the sheet's left
        // side: 10 + 5 = 15 and (40 + 1900) / 2 = 970.
        Assert.Equal(Box(15, 970, 115, 1020), flag.OnScreen);

        sheet.Width -= 200;
        flag.Object.MoveLocalTo(Axis.X, 50, 0.1f);
        Seconds(0.2f);
        // The sheet shrinks about its centre, so its left side goes from 10 to 110, and the flag
        // now stands 50 from there.
        Assert.Equal(Box(160, 970, 260, 1020), flag.OnScreen);
    }

    [Fact]
    public void NestedLayoutsHugTheirActiveChildrenAndCloseGaps()
    {
        SceneObject[] cells = [.. Enumerable.Range(0, 3).Select(_ => Ui.Node("cell", 100, 60))];
        Ui.Canvas("screen")
            .Child(Ui.Column(20, Ui.Node("title", 50, 40).As(out Rect title), Ui.Grid(2, 10, cells)), out Rect column).Spawn();

        // The grid is 2 * 100 + 10 = 210 wide and 2 * 60 + 10 = 130 high; the title and the gap
        // add 40 + 20, which makes 190.
        Assert.Equal(new Vector2(210, 190), column.Size);
        Assert.Equal(Box(515, 1015, 565, 1055), title.OnScreen);
        Assert.Equal(Box(545, 935, 645, 995), cells[1].Rect.OnScreen);
        Assert.Equal(Box(435, 865, 535, 925), cells[2].Rect.OnScreen);

        cells[0].Active = false;
        Frames();
        // The two cells left share one row, so the column shrinks to 120 and spans y 900 to 1020
        // about the centre; cells[2] moves up into the second place.
        Assert.Equal(Box(545, 900, 645, 960), cells[2].Rect.OnScreen);
    }

    // A settled interface is not laid out again in every frame, so each thing that a layout reads has to unsettle it: a
    // frame after the change, an interface stands as one built with the change from the start.
    [Theory]
    [InlineData("size")]
    [InlineData("anchors and pivot")]
    [InlineData("switched on")]
    [InlineData("switched off")]
    [InlineData("order")]
    [InlineData("moved elsewhere")]
    [InlineData("put aside")]
    [InlineData("gap")]
    [InlineData("sheet")]
    public void ASettledInterfaceIsLaidOutAgainWhereverWhatItReadsChanges(string change)
    {
        // Both interfaces are built alike, 1000 apart. One is changed before it is spawned, the
        // other only after three frames have let it settle, and both must then look the same.
        Rect[] changed = Build(left: 0), fresh = Build(left: -1000);
        Change(fresh);
        Spawn(fresh);
        Spawn(changed);
        Frames(3);
        Change(changed);
        Frames();

        Assert.Equal(Shown(fresh, left: -1000), Shown(changed, left: 0));

        // The sheet, a row of three cells (the last switched off) and a column of one, each cell holding a stretched fill.
        static Rect[] Build(float left)
        {
            // Each cell has a width of its own, from 100 to 130, so that a wrong order shows up in
            // the positions.
            SceneObject[] cells = [.. Enumerable.Range(0, 4).Select(i => Ui.Node($"cell{i}", 100 + 10 * i, 60)
                .Child(Ui.Node("fill").Stretched(new Edges(5, 5, 5, 5))))];
            cells[2].Active = false;
            Ui.Canvas("screen").Child(Ui.Node("sheet", 800, 600).At(left, 0)
                .Child(Ui.Row(10, cells[..3]).Pin(Anchor.Top, 0, -50))
                .Child(Ui.Column(10, cells[3]).Pin(Anchor.Bottom, 0, 50)));
            // Change picks parts by index: sheet, row and column come first, then each cell
            // followed by its fill, so cell i is at 3 + 2 * i.
            return [cells[0].Parent!.Parent!.Rect, cells[0].Parent!.Rect, cells[3].Parent!.Rect,
                .. cells.SelectMany(cell => new[] { cell.Rect, cell.Children[0].Rect })];
        }

        // The sheet's parent is the canvas, and spawning that brings in the whole tree.
        static void Spawn(Rect[] parts) => parts[0].Object.Parent!.Spawn();

        static IEnumerable<string> Shown(Rect[] parts, float left) => parts.Select(part =>
        {
            (Area seen, Vector2 shift) = (part.OnScreen, new Vector2(left, 0));
            // A part that is switched off is compared by that alone, not by where its rectangle
            // was left.
            return part.Object.IsActiveInTree ? $"{part.Object.Name} {seen.Min - shift} {seen.Max - shift}" : $"{part.Object.Name} off";
        });

        void Change(Rect[] parts)
        {
            (Rect sheet, Rect row, Rect column, Rect first, Rect firstFill, Rect second, Rect third) =
                (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[7]);
            switch (change)
            {
                case "size": second.Width = 300; break;
                case "anchors and pivot": (firstFill.AnchorMin, firstFill.Pivot) = (Anchor.Centre, Anchor.TopRight); break;
                case "switched on": third.Object.Active = true; break;
                case "switched off": first.Object.Active = false; break;
                case "order": second.Object.SiblingIndex = 0; break;
                // The cell leaves the row for the column, so both layouts have to be done again.
                case "moved elsewhere": second.Object.SetParent(column.Object, keepWorldPose: false); break;
                case "put aside": first.Object.LocalPosition += new Vector3(0, 200, 0); break;
                case "gap": row.Object.Get<Layout>().Gap = new Vector2(40, 0); break;
                case "sheet": sheet.Size = new Vector2(500, 900); break;
            }
        }
    }

    [Fact]
    public void OnlyWhatAPlayerCouldReadCountsAsVisible()
    {
        new SceneObject("camera").Add(new Camera { IsMain = true }).Spawn();
        WorldText.Create("ahead", 2).At(0, 0, 20).Spawn();
        WorldText.Create("behind", 2).At(0, 0, -20).Spawn();
        WorldText.Create("beside", 2).At(90, 0, 20).Spawn();
        Ui.Canvas("screen").With(
            Ui.Label("<sprite=coin> <color=#FF0000>1</color> < 2"),
            Ui.Label("off the screen").At(0, 2000),
            Ui.Node("faded").Add(new Group { Alpha = 0 }).Child(Ui.Canvas("inner", 5).Child(Ui.Label("faded"))),
            Ui.Node("window", 100, 100).Add(new Mask()).Child(Ui.Label("masked").At(0, 300))).Spawn();

        // The tags and the space after the sprite are dropped, but a < that opens no tag stays.
        // The faded label shows that a group's alpha reaches into a nested canvas, and the masked
        // one lies above its window.
        Assert.Equal(["ahead", "1 < 2"], Interface.VisibleTexts().Select(seen => seen.Text));
    }

    // As the camera swings down at a level's start, the doors' values pass behind the level's name at the top.
    [Fact]
    public void AWorldTextGivesWayBehindAPartOfTheOverlayKeptClearOfThem()
    {
        new SceneObject("camera").Add(new Camera { IsMain = true }).Spawn();
        WorldText.Create("+30", 2).At(0, 0, 20).Spawn();
        WorldText.Create("+6", 2).At(4, 0, 20).Spawn();
        Ui.Canvas("hud").Child(Ui.Label("LEVEL 3", width: 300).Add(new ClearOfWorldTexts()), out SceneObject title).Spawn();

        Frames();
        // +30 lies straight ahead, behind the title at the centre, while +6 is far enough aside.
        // Sorting keeps the test free of the order in which texts are listed.
        Assert.Equal(["+6", "LEVEL 3"], Interface.VisibleTexts().Select(seen => seen.Text!).Order());

        title.Active = false;
        Frames();
        Assert.Equal(["+30", "+6"], Interface.VisibleTexts().Select(seen => seen.Text!).Order());
    }

    // The level's texts are known by where they stood until they move, or something that carries them does.
    [Fact]
    public void AWorldTextThatMovedOrWasCarriedIntoSightGivesWayWhereItNowStands()
    {
        new SceneObject("camera").Add(new Camera { IsMain = true }).Spawn();
        SceneObject carrier = new SceneObject("carrier").At(0, 0, -50).Child(WorldText.Create("+30", 2)).Spawn();
        SceneObject lone = WorldText.Create("+9", 2).At(0, 0, -80).Spawn();
        WorldText.Create("+6", 2).At(4, 0, 20).Spawn();
        Ui.Canvas("hud").Child(Ui.Label("LEVEL 3", width: 300).Add(new ClearOfWorldTexts())).Spawn();
        Frames(3);

        // The first text is moved only through its parent, the second by itself; both land behind
        // the title and must be noticed there.
        carrier.Position = Vector3.Forward * 20;
        lone.Position = Vector3.Forward * 20;
        Frames();
        Assert.Equal(["+6", "LEVEL 3"], Interface.VisibleTexts().Select(seen => seen.Text!).Order());
    }

    // Texts out of sight are not called at all; the one called first in a frame arranges the others, and when it goes, the
    // rest still give way as they come into sight.
    [Fact]
    public void AWorldTextStillGivesWayAsItComesIntoSightOnceTheTextThatArrangedThemHasGone()
    {
        new SceneObject("camera").Add(new Camera { IsMain = true }).Spawn();
        SceneObject first = WorldText.Create("+1", 2).At(0, 0, -90).Spawn();
        SceneObject carried = WorldText.Create("+30", 2).At(0, 0, -50).Spawn();
        WorldText.Create("+6", 2).At(4, 0, 20).Spawn();
        Ui.Canvas("hud").Child(Ui.Label("LEVEL 3", width: 300).Add(new ClearOfWorldTexts())).Spawn();
        Frames(3);

        // This text is behind the camera and never seen, but the others must not depend on it for
        // being arranged.
        first.Active = false;
        Frames(3);
        carried.Position = Vector3.Forward * 20;
        Frames();
        Assert.Equal(["+6", "LEVEL 3"], Interface.VisibleTexts().Select(seen => seen.Text!).Order());
    }

    // Seen from behind, a dummy's floating health stands before the door whose value lies farther down the track, and a
    // second dummy's stands a little farther still.
    [Fact]
    public void TheNearerValueComesFirstAndWhatLiesFartherRisesOrGivesWay()
    {
        new SceneObject("camera").Add(new Camera { IsMain = true }).Spawn();
        WorldText.Create("+18", 3).At(0, 0, 70).Spawn();
        WorldText.Create("20", 2, billboard: true).At(0, 0, 30).Spawn();
        WorldText.Create("80", 2, billboard: true).At(0.5f, 0, 36).Spawn();

        Seconds(0.5f);

        Dictionary<string, Area> seen = Interface.VisibleTexts().ToDictionary(seen => seen.Text!, seen => seen.Area);
        Assert.Equal(["20", "80"], seen.Keys.Order());
        // An empty overlap alone would also allow the two side by side; the next check demands
        // that the farther one has risen above the nearer.
        Assert.True(seen["20"].Within(seen["80"]).IsEmpty);
        Assert.True(seen["80"].Min.Y > seen["20"].Max.Y);

        WorldText[] texts = [.. WorldText.All.OrderBy(text => text.Position.Z)];
        // From near to far these are 20, 80 and +18: the first two show in full, the door's value
        // has given way entirely, and the nearest has not been lifted.
        Assert.Equal([1, 1, 0], texts.Select(text => text.Boldness));
        Assert.Equal(0, texts[0].Lift);
    }
}
