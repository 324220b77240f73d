/*
 * Builds the missions button and its popup, and hands their parts to the meta system's components,
 * which run them. Panel has to be called before Button, because Button needs the
 * UIDailyMissionsPanel that Panel gives out. The panel receives Row as a template and can build a
 * row from it whenever it needs one. FitToRenew, on the popup's frame, follows the renew button
 * and switches the frame between two heights.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The menu's missions button and the popup of the day's three missions.</summary>
public static class MissionsScreen
{
    const int SortingOrder = 68;
    /// <summary>
    /// The list window fits three rows: 3 x (240 + 14) + 2 x 14 = 790. It follows RowHeight and
    /// RowGap, but the pinned positions in Panel and both panel heights are plain numbers that must
    /// be adjusted by hand.
    /// </summary>
    const float PanelWidth = 900, PanelHeight = 1340, RowWidth = 780, RowHeight = 240, RowGap = 14, ActionWidth = 244;

    // Without the renew button the panel ends just under its list.
    const float ShortPanelHeight = 1140;

    /// <summary>
    /// The badge serves twice: as the component's completedMissionsCounter and as the condition for
    /// the pointing hand. Whatever shows or hides the badge therefore also decides whether the hand
    /// may appear.
    /// </summary>
    public static SceneObject Button(UIDailyMissionsPanel panel)
    {
        SceneObject missions = Ui.Button("missions", Hue.Indigo, 104, 108, Ui.Image(MissionIcons.Clipboard).Sized(86, 86))
            .Pin(Anchor.TopLeft, Ui.Margin + 56, -488).As(out SceneObject button)
            .Child(Ui.Dot("").Named("missions-badge").Pin(Anchor.TopRight, -6, -6).Child(Ui.Label("", TextStyle.Caption.Plain(Color.White), 44)
                .At(0, 1), out Label count), out SceneObject badge)
            .Add(new UIDailyMissionsButton
            {
                completedDailyMissionsCount = DailyMissionsContent.CompletedMissions,
                settings = DailyMissionsContent.Settings,
                completedMissionsCounter = badge,
                button = button.Get<Button>(),
                counter = count,
                panel = panel,
            });

        // While a finished mission waits for its claim, which is what the button is there for.
        return PointedOut.On(missions, HandOrder.Missions, () => badge.Active, 100);
    }

    /// <summary>
    /// The popup is built first and the component last, because the component needs the timer,
    /// list, message and renew button that come back through out variables. The page starts
    /// inactive.
    /// </summary>
    public static SceneObject Panel(out UIDailyMissionsPanel panel)
    {
        SceneObject rows = Ui.Column(RowGap).Named("rows");
        SceneObject popup = Ui.Popup("missions-panel", new LocalizedString("missions.title"), Hue.Blue, PanelWidth, PanelHeight,
            out Button close,
            Ui.Label(new LocalizedString("missions.newIn"), TextStyle.Label.Sized(44).Plain(Hue.Mist), 700).Pin(Anchor.Top, 0, -152),
            Ui.Well(330, 84, 30).Pin(Anchor.Top, 0, -224).Child(Ui.Label("00:00:00", TextStyle.Label.Sized(52), 300).At(0, 2).As(out Label timer)),
            Ui.Scroll("list", RowWidth + 24, (RowHeight + 14) * 3 + RowGap * 2, rows).Pin(Anchor.Top, 0, -666).As(out ScrollView scroll),
            Ui.Paragraph(new LocalizedString("missions.allDone"), TextStyle.Heading.Sized(60), 700, 300).Pin(Anchor.Top, 0, -630)
                .As(out SceneObject allDone),
            RenewButton(out UIRewardVideoButton renew).Pin(Anchor.Bottom, 0, 108));
        SceneObject page = popup.Add(new Canvas { SortingOrder = SortingOrder }).Inactive();
        // First throws when no child has this name, so the popup depends on Ui.Popup naming its
        // frame "panel".
        SceneObject frame = popup.Children.First(child => child.Name == "panel");
        // Sits on the frame because it changes the Image and size of its own object; it only reads
        // whether the renew button is active.
        frame.Add(new FitToRenew { Renew = renew.Object });
        panel = new UIDailyMissionsPanel
        {
            scrollRect = scroll,
            missionTemplate = Row,
            missionsRoot = rows,
            timer = timer,
            hideClaimedMissions = false,
            allMissionsClaimedContent = allDone,
            renewMissionsButton = renew,
            fade = page.Get<Group>(),
        };
        UIDailyMissionsPanel owner = panel;
        close.Clicked += owner.Hide;
        // Tied to the reward callback rather than to the button's click, so a press alone does not
        // renew the missions through this handler.
        renew.onRewardedVideoAdRewardedCallback += owner.OnRenewMissionsRewarded;
        return page.Add(panel);
    }

    static SceneObject RenewButton(out UIRewardVideoButton button) =>
        VideoButton("renew-missions", "missions.renew", 560, 140, "DailyMissionsRenew", out button);

    /// <summary>
    /// Joins a button and its UIRewardVideoButton: VideoModes makes the component with both icons,
    /// the icons go onto the button's face, and the component is added to the finished object.
    /// </summary>
    static SceneObject VideoButton(string name, string key, float width, float height, string placement,
        out UIRewardVideoButton button)
    {
        // Icon, text size and label position all scale from the height. A 244 by 100 button gets
        // an icon of 52 at x -83 and a label 155.6 wide, moved 26 to the right to clear the icon.
        float iconSize = height * 0.52f;
        // Both icons stand at the same x and the ticket starts inactive, so only the film shows at
        // first.
        button = VideoModes.Create(iconSize, -width / 2 + iconSize * 0.75f, placement, out SceneObject video, out SceneObject ticket);
        return VideoButtons.Shining(Ui.Button(name, Hue.Amber, width, height, video, ticket,
                Ui.Label(new LocalizedString(key), TextStyle.Label.Sized(height * 0.36f), width - iconSize * 1.7f)
                    .At(iconSize * 0.5f, 2)))
            .Add(button);
    }

    /// <summary>
    /// Each call builds a separate row with its own buttons and component, so rows share no state.
    /// A row comes back inactive.
    /// </summary>
    static SceneObject Row()
    {
        // Skip, replace, claim and the "done" label are stacked on one spot in the "actions" node,
        // and none is hidden here. UIDailyMission gets a separate reference to each, and they
        // overlap if more than one is active.
        SceneObject skip = VideoButton("skip", "missions.skip", ActionWidth, 100, "DailyMissionsSkip", out UIRewardVideoButton skipVideo);
        SceneObject replace =
            VideoButton("replace", "missions.replace", ActionWidth, 100, "DailyMissionsReplace", out UIRewardVideoButton replaceVideo);
        SceneObject claim = Ui.Button("claim", new LocalizedString("missions.claim"), Hue.Green, ActionWidth, 100);
        // The node is 14 taller than its slab, and the list window in Panel counts the same 14 for
        // each row, so change both together.
        SceneObject row = Ui.Node("mission", RowWidth + 12, RowHeight + 14)
            .Child(Ui.Slab(Hue.Paper, RowWidth, RowHeight, radius: 30, lip: 10), out Image background)
            .Child(Ui.Disc(Hue.Indigo, 132).Pin(Anchor.Left, 92, 8)
                .Child(Ui.Image(MissionIcons.Flag).Sized(104, 104), out Image icon)
                .Child(Ui.Tick(56).Pin(Anchor.BottomRight, -4, 4), out SceneObject check))
            .Child(Ui.Label("", TextStyle.Label.Sized(42).Plain(Hue.Night), 370, Align.Start).Pin(Anchor.TopLeft, 176, -58),
                out Label label)
            .Child(Ui.Node("progress").Pin(Anchor.Left, 336, -36)
                .Child(Ui.ProgressBar(Hue.Blue, 320, 48, out Image fill))
                .Child(Ui.ProgressBar(Hue.Green, 320, 48, out Image full).As(out SceneObject completedBar))
                .Child(Ui.Label("", TextStyle.Caption.Sized(34), 300).At(0, 2), out Label progressText), out SceneObject progress)
            .Child(Ui.Node("reward").Pin(Anchor.TopRight, -120, -58)
                .Child(Ui.Icon("coin", 60).At(-52, 0), out Image coin)
                .Child(Ui.Label("", TextStyle.Label.Sized(46), 110, Align.Start).At(-14, 2), out Label amount))
            .Child(Ui.Node("actions").Pin(Anchor.Right, -139, -40)
                .Child(Ui.Glow(300, Hue.Green.Rim.WithAlpha(0.7f)).Add(new Breathing { Depth = 0.1f, Seconds = 0.8f })
                    .Inactive(), out SceneObject glow)
                .Child(claim.As(out SceneObject claimButton))
                .Child(skip)
                .Child(replace)
                .Child(Ui.Label(new LocalizedString("missions.done"), TextStyle.Label.Sized(48).Gain, 200), out SceneObject done));
        // The green bar lies exactly over the blue one and is handed over as a whole object, with
        // no reference to its fill, so it has to be full from the start.
        full.Fill = 1;
        var mission = new UIDailyMission
        {
            button = claimButton.Get<Button>(),
            background = background,
            label = label,
            icon = icon,
            rewardIcon = coin,
            rewardAmount = amount,
            progression = progress,
            progressionBarFill = fill,
            progressionBarFillCompleted = completedBar,
            completedVfx = glow,
            progressionText = progressText,
            isCompletedCheck = check,
            claim = claimButton,
            claimed = done,
            skipWithRvButton = skipVideo,
            replaceWithRvButton = replaceVideo,
            inProgressBackgroundColor = Color.White,
            completedBackgroundColor = Hue.Green.Rim.Mix(Color.White, 0.6f),
            claimedBackgroundColor = Hue.Grey.Rim,
        };
        // Grows the row from 0.7 to full size in 0.3 seconds of real time; OutBack overshoots
        // slightly before it settles. The lambda captures this call's row, so each row animates
        // itself.
        mission.onPopIn += () => row.ScaleTo(1, 0.3f, Ease.OutBack).From(new Vector3(0.7f)).InRealTime();
        return row.Add(mission).Inactive();
    }

    /// <summary>Ends the panel just under its list while the renew button is away, and makes room for it when it shows.</summary>
    sealed class FitToRenew : Component
    {
        static readonly Sprite Tall = Skins.Panel(PanelWidth, PanelHeight), Short = Skins.Panel(PanelWidth, ShortPanelHeight);

        /// <summary>
        /// The state last applied. It starts as null, which equals neither true nor false, so the
        /// first late frame always sets the sprite and size; after that only a change of the renew
        /// button does.
        /// </summary>
        bool? tall;

        public required SceneObject Renew { get; init; }

        protected override void OnLateFrame()
        {
            if (tall == Renew.Active) return;

            tall = Renew.Active;
            // Sprite and size must change together, because each sprite is made for its own
            // height.
            Object.Get<Image>().Sprite = Renew.Active ? Tall : Short;
            Object.Sized(PanelWidth, Renew.Active ? PanelHeight : ShortPanelHeight);
        }
    }
}
