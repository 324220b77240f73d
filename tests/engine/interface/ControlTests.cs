/*
 * Drives controls with a fed pointer and typed keys, and checks which of them reacts. Button makes
 * a control that adds its name to clicks, and the tests compare that list with the names they
 * expect. Tap goes through Drag and Drag through Feed, which runs a frame after each change so
 * that the controls see it. Points are counted from the bottom left, and a control without a place
 * of its own sits at the centre, (540, 960).
 */
namespace Brassline.Tests;

public sealed class ControlTests : EngineTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void TheTopmostControlTakesThePressEvenWhileTimeStandsStill()
    {
        Time.Scale = 0;
        SceneObject popup = Ui.Canvas("popup", 10).Child(Ui.Dimmer()).Child(Button("popup").At(0, 500)).Spawn();
        Ui.Canvas("home").With(Button("earlier"), Button("later"), Ui.Icon("coin", 300)).Spawn();

        // The dimmer covers the centre, so this press is taken without a click; the popup's own
        // button is 500 higher.
        Tap(540, 960);
        Assert.True(Interface.TookPress);
        Tap(540, 1460);
        popup.Active = false;
        // With the popup gone, the later of two overlapping buttons wins, and the icon drawn over
        // both lets the press through.
        Tap(540, 960);
        Tap(50, 50);

        Assert.Equal(["popup", "later"], clicks);
        Assert.False(Interface.TookPress);
    }

    [Theory]
    [InlineData(true, true, true, "top")]
    [InlineData(false, true, true, null)]
    [InlineData(true, false, true, null)]
    [InlineData(true, true, false, "under")]
    public void SwitchedOffControlsStillCoverUnlessTheirGroupLetsPressesThrough(bool own, bool interactable, bool blocks,
        string? clicked)
    {
        Ui.Canvas("screen").Child(Button("under"))
            .Child(Ui.Node("group").Add(new Group { Interactable = interactable, BlocksPresses = blocks })
                .Child(Button("top"), out Button top))
            .Spawn();
        top.Interactable = own;

        Tap(540, 960);

        // No click gives null, and SingleOrDefault throws if both buttons were clicked.
        Assert.Equal(clicked, clicks.SingleOrDefault());
    }

    [Fact]
    public void APressThatEndsElsewhereOrOutlivesItsButtonIsNoClick()
    {
        Ui.Canvas("screen").Child(Button("left").At(-300, 0), out Button left).Child(Button("right").At(300, 0)).Spawn();

        Drag(new(240, 960), new(840, 960));
        Feed(new(240, 960), down: true);
        Assert.True(left.IsHeld);
        // Switching the button off for a frame must end the hold, or the release after its return
        // would count as a click.
        left.Object.Active = false;
        Frames();
        left.Object.Active = true;
        Feed(new(240, 960), down: false);

        Assert.Empty(clicks);
        Assert.False(left.IsHeld);
    }

    [Fact]
    public void AScrollViewTakesDragsFromItsButtonsAndHidesWhatLiesOutside()
    {
        SceneObject rows = Ui.Column(0, Enumerable.Range(0, 6).Select(row => Button($"row{row}")));
        Ui.Canvas("screen").Child(Ui.Scroll("list", 400, 200, rows), out ScrollView list).Spawn();

        // The view spans y 860 to 1060, and row2 would lie at 760 to 860, so only the clipping
        // keeps this tap from clicking it.
        Tap(540, 810);
        Drag(new(540, 900), new(540, 1000));
        Assert.Equal(100, list.Offset, 0.01f);
        Assert.Empty(clicks);

        // The turn of the wheel is far more than the 400 units left to scroll, so the list stops
        // at its end with row5 lowest.
        Pointer.Feed(Screen.Centre, down: false, wheel: -20);
        Frames();
        Tap(540, 900);
        Assert.Equal(["row5"], clicks);

        list.Reveal(rows.Children[2]);
        Assert.Equal(960, rows.Children[2].Position.Y, 0.01f);
    }

    [Fact]
    public void ButtonsInTheWorldAndInCameraSpaceArePressedWhereTheyAreSeen()
    {
        new SceneObject("camera").At(3, 8, -10).Turned(30).Add(new Camera { IsMain = true }).Spawn();
        Ui.CameraCanvas("backdrop", 50).Child(Button("corner").Pin(Anchor.BottomLeft, 100, 50)).Spawn();
        Ui.WorldCanvas("sign", 200, 100).At(1, 0, 5).Turned(y: 40).Child(Button("sign")).Spawn();
        Vector2 sign = Camera.Main.WorldToScreen(new Vector3(1, 0, 5));

        // The corner button spans x 0 to 200, so 190 hits it and 210 just misses.
        Tap(190, 90);
        Tap(210, 90);
        Tap(sign.X, sign.Y);
        Tap(sign.X + 200, sign.Y);

        Assert.Equal(["corner", "sign"], clicks);
    }

    [Fact]
    public void ASliderFollowsThePointerBeyondItsEndsAndAFieldTakesTypingOnlyWithTheFocus()
    {
        Ui.Canvas("screen").Child(Ui.Slider("volume", 400, 10, 50), out Slider slider)
            .Child(Ui.TextField("amount", 400, "1").At(0, 400), out TextField field).Spawn();
        field.Accepts = char.IsAsciiDigit;

        // The slider spans x 340 to 740, so 440 is a quarter of the way from 10 to 50, which is
        // 20.
        Tap(440, 960);
        Assert.Equal(20, slider.Value);
        Drag(new(440, 960), new(1000, 100));
        Assert.Equal(50, slider.Value);

        Type("7");
        Tap(540, 1360);
        // The second backspace meets an empty text, x is refused by Accepts, and the line break
        // gives up the focus, so the 9 is lost.
        Type("\b\b2x5\n9");
        Assert.Equal("25", field.Text);
    }

    SceneObject Button(string name) => Ui.Button(name, name, Hue.Green, 200, 100).OnClick(() => clicks.Add(name));

    void Feed(Vector2 point, bool down)
    {
        Pointer.Feed(point, down);
        Frames();
    }

    void Tap(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    // The pointer rests before it lifts, so that nothing glides on.
    void Drag(Vector2 from, Vector2 to)
    {
        Feed(from, down: true);
        Feed(to, down: true);
        Seconds(0.5f);
        Feed(to, down: false);
    }

    void Type(string keys)
    {
        foreach (char key in keys) TextField.Type(key);
        Frames();
    }
}
