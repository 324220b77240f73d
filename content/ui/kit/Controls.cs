/*
 * Adds square keys, arrows, a close button and an on/off switch to Ui. The buttons are thin
 * wrappers that fix colour and proportions. The switch stacks an off track, an on track and a
 * knob; UIToggle receives both tracks, while KnobSlide follows the same Toggle to place the knob.
 */
namespace Brassline.Content;

/// <summary>The game's small buttons and switches.</summary>
public static class Controls
{
    const float ToggleWidth = 208, ToggleHeight = 80;

    static readonly Hue Key = new(Hue.Indigo.Rim, Hue.Indigo.Face.Mix(Hue.Indigo.Rim, 0.3f), Hue.Indigo.Face, Hue.Indigo.Shade);

    extension(Ui)
    {
        /// <summary>A square key with an icon, such as the settings gear.</summary>
        public static SceneObject IconButton(string name, string icon, float size = 112) =>
            Ui.KeyButton(name, size, Ui.Icon(icon, size * 0.77f));

        /// <summary>The same square key around any content.</summary>
        public static SceneObject KeyButton(string name, float size, params IEnumerable<SceneObject> content) =>
            Ui.Button(name, Key, size, size + 4, content);

        // The icon points right, so a negative X scale mirrors it for the left.
        public static SceneObject ArrowButton(string name, bool pointsLeft) =>
            Ui.Button(name, Hue.Blue, 104, 116, Ui.Icon("arrow", 58).Scaled(pointsLeft ? -1 : 1, 1, 1));

        // The pressable area is 130 across, wider than the disc of 100, to be easier to hit.
        public static SceneObject CloseButton(string name = "close") =>
            Ui.BareButton(name, 130, 130, Ui.Disc(Hue.Coral, 100), Ui.Icon("cross", 62));

        // Each word sits on the half of its track that the knob leaves free: "off" at 43 while the
        // knob is at -64, "on" at -43 while it is at 64.
        public static SceneObject Toggle(string name, bool on = false) =>
            Ui.Node(name, ToggleWidth + 20, 110)
                .Child(ToggleTrack(Hue.Disabled.Face, Hue.Disabled.Lip)
                    .Child(ToggleWord("toggle.off", TextStyle.Caption.Filled(Hue.Grey.Rim, Hue.Grey.Rim)).At(43, 0)),
                    out SceneObject dark)
                .Child(ToggleTrack(Hue.Green.Face, Hue.Green.Shade)
                    .Child(ToggleWord("toggle.on", TextStyle.Caption).At(-43, 0)), out SceneObject lit)
                .Child(Ui.Image(Skins.Knob), out SceneObject knob)
                .Add(new Toggle(), out Toggle toggle)
                .Add(new UIToggle { Control = toggle, onState = lit, offState = dark, IsOn = on })
                .Add(new KnobSlide { Toggle = toggle, Knob = knob });
    }

    static SceneObject ToggleWord(string key, TextStyle style) => Ui.Label(new LocalizedString(key), style, 88);

    static SceneObject ToggleTrack(Color floor, Color wall) => Ui.Image(
        Sketch.Of(ToggleWidth, ToggleHeight, sketch => sketch.Well(Figure.Rounded(ToggleWidth, ToggleHeight, 30), floor, wall),
            floor));

    sealed class KnobSlide : Component
    {
        /// <summary>
        /// The knob crosses 128 from end to end, which takes about 0.12 seconds.
        /// </summary>
        const float Travel = 64, Speed = 1100;

        public required Toggle Toggle { get; init; }

        public required SceneObject Knob { get; init; }

        float Goal => Toggle.IsOn ? Travel : -Travel;

        /// <summary>
        /// Jumps straight to its end, so that a screen doesn't open with knobs still sliding.
        /// </summary>
        protected override void OnEnable() => Knob.At(Goal, 0);

        /// <summary>
        /// Reads the state anew every frame, so the knob follows a change from any source, and real
        /// time keeps it moving in a pause.
        /// </summary>
        protected override void OnLateFrame() =>
            Knob.At(Numbers.MoveTowards(Knob.LocalPosition.X, Goal, Speed * Time.RealDelta), 0);
    }
}
