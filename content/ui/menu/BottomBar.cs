/*
 * Builds the menu's bottom bar from a table of slots: Create turns each slot into a button, lays
 * them out side by side and hands them to BottomBarMenu. Each button carries its pictures for the
 * chosen, unchosen and locked states and a Raise callback that resizes its icon and label. Locked
 * icons are made by recolouring the shipped SVG files. Showing or hiding the bar drives RoomMaker,
 * which shifts the neighbouring room and tilts the menu camera through Lean.
 */
using Regex = System.Text.RegularExpressions.Regex;

namespace Brassline.Content;

/// <summary>The bar under the menu: Shop, Skins, a raised Home, Inventory and the factory, above the banner.</summary>
public static partial class BottomBar
{
    /// <summary>What the bar takes from the bottom of the screen, above the banner.</summary>
    public const float Height = 164;

    /// <summary>
    /// Four slots of 204 and the home slot of 258 make a row 1074 wide.
    /// </summary>
    const float Slot = 204, HomeSlot = 258, Raise = 16, Below = 60, LeanDegrees = 2.6f;

    static readonly Hue LockedHue = new(Hue.Indigo.Face, Hue.Indigo.Shade, Hue.Night, Hue.Night);

    /// <param name="room">Moves up by the bar's height while the bar shows, to stand clear of it.</param>
    public static SceneObject Create(SceneObject room)
    {
        (BottomBarButtonData Data, float Width)[] slots =
        [
            (new BottomBarShopButtonData { menuType = MenuType.Shop, buttonName = new("bar.shop"), iconAvailable = Sprite.Icon("shop"),
                iconUnavailable = Locked("shop") }, Slot),
            (new BottomBarSkinsButtonData { menuType = MenuType.Skins, buttonName = new("bar.skins"),
                iconAvailable = Sprite.Icon("skins"), iconUnavailable = Locked("skins") }, Slot),
            (new BottomBarButtonData { menuType = MenuType.Home, buttonName = new("bar.home"), iconAvailable = Sprite.Icon("home"),
                iconUnavailable = Locked("home") }, HomeSlot),
            (new BottomBarInventoryButtonData { menuType = MenuType.Inventory, buttonName = new("bar.inventory"),
                iconAvailable = Sprite.Icon("inventory"), iconUnavailable = Locked("inventory") }, Slot),
            (new BottomBarFactoryButtonData { menuType = MenuType.MetaFactory, buttonName = new("bar.factory"),
                iconAvailable = Sprite.Icon("factory"), iconUnavailable = Locked("factory") }, Slot),
        ];

        // The row is centred on 0, so it starts at -537. Each button is placed by its middle: the
        // first at -537 + 102 = -435, the next at -231.
        float left = -slots.Sum(slot => slot.Width) / 2;
        var buttons = new List<SceneObject>();
        foreach (var slot in slots)
        {
            buttons.Add(Button(slot.Data, slot.Width).At(left + slot.Width / 2, 0));
            left += slot.Width;
        }

        // Home goes in last so that its wider, raised key lies over its neighbours. Only the child
        // order changes: the menu below still gets the buttons in slot order.
        SceneObject bar = Ui.Node("bar", Screen.Width, Height).Pin(Anchor.Bottom, 0, Height / 2)
            .Child(Ui.Image(Strip).Sized(Screen.Width + 40, Height))
            .With(buttons.Where(button => button.Name != "bar-home"))
            .With(buttons.Where(button => button.Name == "bar-home"));
        return Ui.Page("bottom-bar")
            .Child(BannerRoom.SafeArea().Child(bar))
            .Add(new BottomBarMenu { buttons = [.. buttons.Select(button => button.Get<BottomBarButton>())] })
            .Add(new RoomMaker { Room = room, Lift = Height });
    }

    /// <summary>The menu's camera looks a little further down while the bar shows, so that the board clears the desk.</summary>
    static void Lean(bool barShows)
    {
        // Either may be missing when the bar is switched on or off; then there is nothing to tilt.
        if (WeaponManager.Current is not { IdleCameraPos: var pose } || CameraController.Current is not { } rig) return;

        // Set from the board's gaze rather than added to the present angle, so repeated calls
        // don't pile up. It must come before the rig is placed, which copies the resulting
        // rotation.
        pose.LocalRotation = Quaternion.Euler(MergeBoard.Gaze + (barShows ? LeanDegrees : 0), 0, 0);
        // The rig jumps to the pose only when the bar appears outside a run. When the bar goes, as
        // at the start of a run, the camera is left where it is.
        if (barShows && GameManager.Current is { Running: false }) rig.Object.Place(pose.Position, pose.Rotation);
    }

    static Sprite Strip => Sketch.Of(Screen.Width + 40, Height, sketch =>
    {
        sketch.Gradient(Figure.Rounded(Screen.Width + 40, Height, 0), Hue.Indigo.Shade, Hue.Night);
        // The dark fill is 26 shorter and sits 13 lower, so it meets the bottom edge and leaves a
        // lighter band of 26 along the top.
        sketch.Fill(Figure.Rounded(Screen.Width + 40, Height - 26, 0, 0, 13), Hue.Ink);
    }, overhang: 0);

    static SceneObject Button(BottomBarButtonData data, float width)
    {
        // Create picks out the home button by this name, so MenuType.Home must go on giving
        // "bar-home".
        string name = $"bar-{data.menuType switch { MenuType.MetaFactory => "factory", var menu => menu.ToString().ToLowerInvariant() }}";
        float top = Height / 2;
        SceneObject button = Ui.Hotspot(name, width, Height)
            .Child(Ui.Image(Key(width, LockedHue, raised: false)).Pin(Anchor.Bottom, 0, 0).Pivoted(Anchor.Bottom)
                .Sized(width, Height + Raise), out Image background)
            .Child(Ui.Node("face").Stretched().Add(new Group()), out SceneObject face);
        // Icon, lock, label and dot hang on the face and not on the button, so that PressLook can
        // shrink them together while the key behind keeps its size.
        face.Child(Ui.Image(data.iconAvailable).Sized(100, 100).At(0, top - 58), out Image icon)
            .Child(Ui.Icon("lock", 58).At(42, top - 76), out SceneObject lockIcon)
            .Child(Ui.Label("", TextStyle.Caption.Sized(32), width - 16).At(0, 36 - top), out Label label)
            .Child(Ui.Dot().Pin(Anchor.TopRight, -34, -18).Inactive(), out SceneObject dot);
        return button.Add(new BottomBarButton
        {
            buttonData = data,
            icon = icon,
            background = background,
            button = button.Get<Button>(),
            nameTextField = label,
            lockedIcon = lockIcon,
            notificationDot = dot.Named($"{name}-dot"),
            bgSelected = Key(width, Hue.Blue, raised: true),
            bgUnselected = Key(width, Hue.Indigo, raised: false),
            bgLocked = Key(width, LockedHue, raised: false),
            levelToUnlockString = new LocalizedString("bar.level"),
            listenOnTick = data.menuType == MenuType.Shop,
            Raise = chosen =>
            {
                // With top at 82, a chosen icon is centred at 74 and reaches 152, well above the
                // raised key's edge at 98; an unchosen one is centred at 24 and reaches 74.
                icon.Object.Sized(chosen ? 156 : 100, chosen ? 156 : 100).At(0, chosen ? top - 24 + Raise : top - 58);
                label.Style = chosen ? TextStyle.Label.Sized(44) : TextStyle.Caption.Sized(32);
                label.Object.At(0, chosen ? 40 - top : 36 - top);
            },
        }).Add(new PressLook { Face = face });
    }

    /// <summary>A key of the bar, whose foot runs on under the banner's edge; the chosen one stands taller.</summary>
    static Sprite Key(float width, Hue hue, bool raised) => Sketch.Of(width, Height + Raise, sketch =>
    {
        // Y runs downwards here and the picture spans -90 to 90. A raised key starts at -90, a
        // flat one at -74, and both end at 150, 60 past the picture's foot, so the rounded lower
        // corners stay out of sight.
        float top = raised ? -(Height + Raise) / 2 : Raise - (Height + Raise) / 2;
        float height = (Height + Raise) / 2 - top + Below;
        var key = Figure.Rounded(width - 6, height, raised ? 40 : 32, 0, top + height / 2);
        sketch.Slab(key, hue, 0, shadow: false);
        if (raised) sketch.Fill(Figure.Rounded(width - 30, 96, 30, 0, top + 12 + 48), hue.Rim.WithAlpha(0.3f));
    }, (hue, raised), overhang: new Edges(6, 8, 6, 0));

    /// <summary>An icon in shades of indigo, for a button that is not open yet.</summary>
    static Sprite Locked(string icon)
    {
        string svg = File.ReadAllText(Path.Combine(Folders.Shipped, $"Icons/{icon}.svg"));
        // Keeps what lies between the first closing bracket and the last end tag, so the file must
        // begin with its svg tag: a declaration or comment before it would leave that tag in the
        // result.
        string inner = svg[(svg.IndexOf('>') + 1)..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
        return new Sprite(128, 128, HexColour().Replace(inner, match => Indigo(match.Value)));
    }

    static string Indigo(string hex)
    {
        // Drops the "#" and reads the rest as one number.
        Color colour = Convert.ToInt32(hex[1..], 16);
        float red = colour.R, green = colour.G, blue = colour.B;
        // Each channel is a weighted sum of all three plus a floor, which is highest for blue.
        // Light and dark survive but the hue doesn't: #FFFFFF becomes #8591C7 and #000000 becomes
        // #0D0F2B.
        return $"#{Channel(0.14f * red + 0.28f * green + 0.05f * blue + 0.05f)}{Channel(0.15f * red + 0.30f * green + 0.06f * blue + 0.06f)}"
            + Channel(0.18f * red + 0.36f * green + 0.07f * blue + 0.17f);
    }

    /// <summary>
    /// Two digits even for small values, 13 giving "0D", or the colour would come out too short.
    /// </summary>
    static string Channel(float value) => ((int)MathF.Round(Numbers.Clamp01(value) * 255)).ToString("X2");

    /// <summary>
    /// The word boundary keeps the match from taking the first six digits of an eight-digit colour.
    /// Short three-digit colours and named ones don't match and keep their look.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex("#[0-9A-Fa-f]{6}\\b")]
    private static partial Regex HexColour();

    /// <summary>Lifts a neighbour out of the bar's way while the bar shows.</summary>
    sealed class RoomMaker : Component
    {
        public required SceneObject Room { get; init; }
        public required float Lift { get; init; }

        protected override void OnEnable()
        {
            Room.At(0, Lift);
            Lean(true);
        }

        /// <summary>
        /// Puts the room back at 0, 0 and not where it was before, so its resting place has to be
        /// the origin.
        /// </summary>
        protected override void OnDisable()
        {
            Room.At(0, 0);
            Lean(false);
        }
    }

    /// <summary>The face shrinks a little under a press.</summary>
    sealed class PressLook : Component
    {
        bool held;

        public required SceneObject Face { get; init; }

        protected override void OnLateFrame()
        {
            // Acts only when the press begins or ends, so the scale is written once for each
            // change and not every frame.
            if (Object.Get<Button>().IsHeld == held) return;

            held = !held;
            Face.Scaled(held ? 0.94f : 1);
        }
    }
}
