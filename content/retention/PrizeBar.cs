/*
 * Assembles the prize bar, the two kinds of cell for it and the popup that presents a prize.
 * Create connects the shared rewards and their change callback to UIPrizeProgressionBarWithFill,
 * along with the cells' root, the fill and the popup. SpreadEvenly sits on that root and places
 * its active children anew each late frame, so cells can be added, hidden or removed without a
 * layout call.
 */
using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The prize bar over the calendar: a well that fills day by day, with a nut for each day and a gift at the end.</summary>
public static class PrizeBar
{
    const float Width = 760, CellSize = 108, PopupWidth = 640, PopupHeight = 700;

    /// <summary>
    /// The popup is not a child of the returned bar: the caller has to put it into the scene
    /// itself. It starts inactive.
    /// </summary>
    public static SceneObject Create(DailyRewardsShared shared, out UIPrizeProgressionBarWithFill bar, out SceneObject popup)
    {
        popup = Popup(out UIDailyPrizeRewardPanel prizePopup);
        // As wide as the tube, so the first and last cells are centred on the tube's two ends.
        SceneObject cells = Ui.Node("steps", Width, CellSize).Add(new SpreadEvenly());
        SceneObject tube = Ui.ProgressBar(Hue.Green, Width, 44, out Image filling);
        bar = new UIPrizeProgressionBarWithFill
        {
            rewardButtonsRoot = cells,
            startingEmptyElement = () => Ui.Node("start", CellSize, CellSize),
            currentRewards = shared.ProgressionRewards,
            onCurrentRewardsStateChanged = shared.ProgressionChanged,
            prizeRewardPopup = prizePopup,
            uiBarFill = filling,
        };
        return Ui.Node("prize-bar", Width, 150).With(tube, cells).Add(bar);
    }

    /// <summary>A plain step: a nut, green once its day is claimed.</summary>
    public static SceneObject StepCell()
    {
        SceneObject cell = Ui.Node("step", CellSize, CellSize)
            .Child(Ui.Node("face").Child(Ui.Nut(Hue.Indigo, 84)), out SceneObject face)
            .Child(Ui.Nut(Hue.Green, 84).Child(Ui.Icon("check", 54)).Inactive(), out SceneObject done);
        var step = new UiNonPrizeProgressionElement { visibleContent = face };
        // Each handler sets both nuts, so exactly one shows whatever state the cell comes from.
        // Not claimable and claimable look the same here.
        step.onClaimed += () => (done.Active, face.Active) = (true, false);
        step.onNotClaimable += () => (done.Active, face.Active) = (false, true);
        step.onClaimable += () => (done.Active, face.Active) = (false, true);
        return cell.Add(step);
    }

    /// <summary>A prize: a gift that swells once it can be collected, and lies open once it has been.</summary>
    public static SceneObject PrizeCell()
    {
        // The opened gift is a sibling of the face, not its child, so it can show while the face
        // is hidden.
        SceneObject cell = Ui.Node("prize", CellSize + 20, CellSize + 20)
            .Child(Ui.Node("face").Child(Ui.Image(Sprite.Solid).Sized(118, 118), out Image icon), out SceneObject face)
            .Child(Ui.Image(Sprite.Solid).Sized(118, 118).Inactive(), out Image opened);
        var prize = new UIDailyPrizeWithAmount { visibleContent = face, icons = [icon], iconClaimed = opened };
        return cell.Add(prize);
    }

    /// <summary>"PRIZE!": the gift, its amount and the button that collects it.</summary>
    static SceneObject Popup(out UIDailyPrizeRewardPanel panel)
    {
        SceneObject collect = Ui.Button("collect", new LocalizedString("daily.collect"), Hue.Green, 400, 140);
        // Both animations look for a child named "panel", and this sheet gets no name here, so
        // they rely on Ui.Panel to give it. Only the sheet scales; the dimmer behind it keeps its
        // size.
        SceneObject sheet = Ui.Panel(PopupWidth, PopupHeight)
            .Child(Ui.Ribbon(new LocalizedString("daily.prize"), Hue.Amber, PopupWidth - 260, 72).Pin(Anchor.Top, 0, 4))
            .Child(Ui.Rays(700, Hue.Amber.Rim.WithAlpha(0.35f)).At(0, 60))
            .Child(Ui.Image(Sprite.Solid).Sized(260, 260).At(0, 70), out Image icon)
            .Child(Ui.Counter("prize-amount", "coin", out Label amount, 300).At(0, -130))
            .Child(collect.Pin(Anchor.Bottom, 0, 110));
        panel = new UIDailyPrizeRewardPanel
        {
            _chestRewardIcon = icon,
            _chestRewardText = amount,
            _chestRewardButton = collect.Get<Button>(),
            rewardGetAnimation = popup => popup.GetNamed("panel").ScaleTo(1, 0.4f, Ease.OutBack).From(Vector3.Zero),
            rewardGetExitAnimation = popup => popup.GetNamed("panel").ScaleTo(0, 1, Ease.InBack),
        };
        return Ui.Page("prize-popup").Child(Ui.Dimmer(0.5f)).Child(sheet).Add(panel).Inactive();
    }
}

/// <summary>Spreads its children evenly from its left edge to its right.</summary>
sealed class SpreadEvenly : Component
{
    protected override void OnLateFrame()
    {
        float width = Object.Rect.Width;
        int count = 0;
        // Active children are counted first, because the spacing depends on their total.
        foreach (SceneObject child in Object.Children) count += child.Active ? 1 : 0;
        int index = 0;
        foreach (SceneObject child in Object.Children)
        {
            // Hidden children take no index, so they leave no gap in the row.
            if (!child.Active) continue;

            // Five children across 760 stand at -380, -190, 0, 190 and 380. A single child goes to
            // the middle, which also avoids dividing by zero.
            float x = count < 2 ? 0 : -width / 2 + width * index++ / (count - 1);
            // A child already at its x is left alone, so its y is reset to 0 only when x changes.
            if (child.LocalPosition.X != x) child.At(x, 0);
        }
    }
}
