namespace Brassline.Engine;

// The widgets that every layer shares. The game's own are added to Ui in content/ui/kit.
public static partial class Ui
{
    /// <summary>Between anything and the edge of the screen.</summary>
    public const float Margin = 40;

    /// <summary>A raised button with one label.</summary>
    public static SceneObject Button(string name, Words words, Hue hue, float width = 420, float height = 150) =>
        Button(name, hue, width, height, Label(words, TextStyle.Label.Sized(MathF.Round(height * 0.4f)), width - height * 0.4f));

    /// <summary>A raised button. The content is placed from the middle of its face, and sinks and greys out with it.</summary>
    public static SceneObject Button(string name, Hue hue, float width, float height, params IEnumerable<SceneObject> content) =>
        Dress(Hotspot(name, width, height), hue, content);

    /// <summary>A button without a slab: its content is all there is to see, and shrinks under a press.</summary>
    public static SceneObject BareButton(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        Dress(Hotspot(name, width, height), null, content);

    /// <summary>Plain words to press, for the choice that should not catch the eye.</summary>
    public static SceneObject QuietButton(string name, Words words, float width = 520) =>
        BareButton(name, width, 110, Label(words, TextStyle.Label.Sized(56).Plain(Hue.Mist), width));

    /// <summary>Darkens the whole of its parent and swallows the presses on it.</summary>
    public static SceneObject Dimmer(float opacity = 0.8f) =>
        Fill(Hue.Ink.Mix(Hue.Night, 0.3f).WithAlpha(opacity)).Named("dimmer").Add(new Blocker());

    public static SceneObject Panel(float width, float height) =>
        Image(Skins.Panel(width, height)).Named("panel").Add(new Blocker());

    public static SceneObject Slab(Hue hue, float width, float height, float radius = 36, float lip = 12) =>
        Image(Skins.Slab(hue, width, height, radius, lip)).Named("slab");

    /// <summary>A dark hollow to show a value in.</summary>
    public static SceneObject Well(float width, float height, float radius = 32) =>
        Image(Skins.Well(width, height, radius)).Named("well");

    /// <param name="filling">Set its <c>Fill</c>.</param>
    public static SceneObject ProgressBar(Hue hue, float width, float height, out Image filling)
    {
        SceneObject bar = Image(Skins.Tube(width, height)).Named("progress")
            .Child(Image(Skins.TubeFilling(hue, width, height)), out filling);
        filling.Fill = 0;
        return bar;
    }

    public static SceneObject Slider(string name, float width, float min = 0, float max = 1) =>
        Node(name, width, 100)
            .Child(ProgressBar(Hue.Blue, width, 50, out Image filling))
            .Child(Image(Skins.Knob).Scaled(0.75f), out Rect handle)
            .Add(new Slider { Min = min, Max = max, Value = min, Bar = filling, Handle = handle });

    public static SceneObject TextField(string name, float width, string text = "", float height = 96) =>
        Well(width, height, 24).Named(name)
            .Child(Label(text, TextStyle.Label.Sized(42).Plain(Color.White), width - 56, Align.Start).Pin(Anchor.Left, 28),
                out Label label)
            .Add(new TextField { Label = label, Text = text });

    static SceneObject Dress(SceneObject button, Hue? hue, IEnumerable<SceneObject> content)
    {
        SceneObject body = Node("body").Stretched().Add(new Image { Enabled = hue is not null }, out Image slab)
            .Child(Page("face").With(content), out Group face);
        if (hue is not null) slab.Sprite = Skins.Button(hue, button.Rect.Width, button.Rect.Height);
        return button.Child(body).Add(new ButtonLook { Button = button.Get<Button>(), Body = slab, Face = face, Hue = hue });
    }
}
