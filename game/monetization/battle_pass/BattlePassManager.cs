/*
 * Runs the battle pass on the home page. OnCreate reads the ladder and builds its rows, and
 * OnStart paints the button. AddProgress lets BattlePassState store the earned keys at once; the
 * bars of the button and the page only catch up afterwards by animation, each from its own
 * remembered level and progress. The page replays earned keys once, after its opening animation.
 * When a RewardButton is claimed, it calls back here to open the claim page.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>
/// The battle pass: a ladder of levels that the keys of completed player levels fill, each with a free and a golden reward.
/// Its button sits on the home page; its page lists the levels.
/// </summary>
public sealed class BattlePassManager : Manager<BattlePassManager>
{
    const float FillSeconds = 0.6f, PageRise = 0.4f, PageGrow = 0.5f, FadeSeconds = 0.5f;

    /// <summary>
    /// The text "{}" parses to a pass that is off and has no levels, so IsShown is false for it.
    /// </summary>
    static readonly RemoteDocument<BattlePassData> Document = new("BATTLE_PASS_CONFIG", "{}", BattlePassData.Parse);

    readonly List<RewardController> rows = [];
    BattlePassData config = new(false, 0, 0, []);
    /// <summary>
    /// The shown pair is what the button's bar displays and the page pair what the page's bar
    /// displays; both may lag behind the store. addingCount is only ever compared with zero.
    /// </summary>
    int addingCount, shownLevel, shownProgress, pageLevel, pageProgress;
    bool processing, replayed;

    public required SceneObject button { get; init; }
    public required Image buttonFill { get; init; }
    public required Label buttonText { get; init; }
    public required SceneObject buttonKey { get; init; }
    public required SceneObject dot { get; init; }
    public required CurrencyRewardVfx keysVfx { get; init; }

    public required SceneObject page { get; init; }
    public required SceneObject pageBody { get; init; }
    public required Image pageFill { get; init; }
    public required Label pageText { get; init; }
    public required ScrollView scroll { get; init; }
    public required SceneObject rowsParent { get; init; }
    public required Template rowTemplate { get; init; }
    public required SceneObject commingSoonTransform { get; init; }
    public required SceneObject infoPage { get; init; }
    public required SceneObject InfoPageTaptoContinue { get; init; }
    public required SceneObject claimPage { get; init; }
    public required Image claimImage { get; init; }
    public required Label claimName { get; init; }
    public required Label claimDescription { get; init; }

    public required IReadOnlyList<BattlePassTemplateRewardData> rewardDataTemplates { get; init; }
    public required BattlePassTemplateRewardData alternativeReward { get; init; }

    /// <summary>
    /// Reached when the current level equals the number of levels, since levels count from 0.
    /// </summary>
    public bool maxed => BattlePassState.IsMaxed(config);

    public bool IsShown => config.IsOn && GameManager.Level >= config.firstLevel;

    /// <summary>Shows or hides the menu's button; it stays hidden under the open page.</summary>
    public void StatusButton(bool status)
    {
        // When the pass is not shown, the button is left as it is, whatever the status asked for.
        if (IsShown) button.Active = status && !page.Active;
    }

    /// <summary>Earns the completed level's keys, which then fly to the button.</summary>
    public void AddProgress()
    {
        if (!IsShown) return;

        (int level, int progress) = (BattlePassState.CurrentLevel, BattlePassState.Progress);
        // Earn overwrites the stored level and progress, so the old values are read before it. It
        // returns false when this player level was already counted or the ladder is finished, and
        // then nothing flies.
        if (!BattlePassState.Earn(config)) return;

        addingCount += config.keysAcquiredPerLevel;
        (shownLevel, shownProgress) = (level, progress);
        // The goal is read when the callback runs, not now, so the bar ends at whatever the store
        // holds by then.
        keysVfx.ShowCurrencyVfx(() => Run(FillButton(BattlePassState.CurrentLevel, BattlePassState.Progress)));
    }

    public void OpenBattlePassPage()
    {
        if (!IsShown) return;

        // Keeps the info page from opening or closing until ReplayOnPage has ended.
        processing = true;
        UIManager.Instance.ToogleCoin(false);
        button.Active = false;
        page.Active = true;
        RefreshRows();
        // With nothing left to replay, the bar jumps to the stored state. Otherwise it keeps its
        // older values, which FillPage then counts up from.
        if (replayed || addingCount == 0) (pageLevel, pageProgress) = (BattlePassState.CurrentLevel, BattlePassState.Progress);
        ShowBar(pageFill, pageText, pageLevel, pageProgress);
        pageBody.MoveLocalTo(Vector3.Zero, PageRise, Ease.InOutBack).From(new Vector3(0, -Screen.Height, 0))
            .OnComplete(() => AudioManager.Instance.PlaySound(SoundNames.WinUi));
        // The replay starts from this longer animation, so the count begins only when the page is
        // at full size.
        pageBody.ScaleTo(1, PageGrow, Ease.OutBack).From(Vector3.Zero).OnComplete(() => Run(ReplayOnPage()));
        After(0.1f, CentreCurrentRow);
    }

    public void ClosePage()
    {
        page.Active = false;
        UIManager.Instance.ToogleCoin(true);
        // The dot goes out whatever is still unclaimed; OnStart and FillButton work it out again
        // from the store.
        dot.Active = false;
        button.Active = true;
    }

    public void OpenInfoPage()
    {
        if (processing) return;

        infoPage.Active = true;
        InfoPageTaptoContinue.Active = false;
        infoPage.Get<Group>().FadeTo(1, FadeSeconds).From(0).OnComplete(() => InfoPageTaptoContinue.Active = true);
    }

    public void CloseInfoPage()
    {
        if (processing) return;

        InfoPageTaptoContinue.Active = false;
        infoPage.Get<Group>().FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            // The fade leaves the group transparent, so it is made opaque again as the page is
            // switched off.
            infoPage.Get<Group>().Alpha = 1;
            infoPage.Active = false;
        });
    }

    public void OpenClaimItemPage(BattlePassTemplateRewardData template, int amount)
    {
        claimImage.Sprite = template.Sprite;
        claimName.Show(new LocalizedString(template.StringItem));
        claimDescription.Show(template.GetDescriptionString(amount));
        claimPage.Active = true;
        RefreshRows();
    }

    public void CloseClaimItemPage() => claimPage.Active = false;

    protected override void OnCreate()
    {
        config = Document.ReadOnce(VUZ.BattlePassConfig); // the pass stays as it began until the next start
        page.Active = infoPage.Active = claimPage.Active = false;
        // Below the first level, or with the pass off, no rows are built and Begin is not called,
        // so the rewards of row 0 stay unopened.
        if (!IsShown)
        {
            Object.Active = false;
            return;
        }

        // Must come before the rows and the bar values are set, as both read the current level,
        // which Begin moves from 0 to 1 on the first showing.
        BattlePassState.Begin();
        rowsParent.DestroyChildren();
        for (int i = 0; i < config.levels.Count; i++)
        {
            RewardController row = rowTemplate().Spawn(rowsParent).Get<RewardController>();
            row.Setup(config.levels[i], i, Template, alternativeReward);
            rows.Add(row);
        }
        // Joins the parent only after the old children are cleared and the rows are spawned, so it
        // is not cleared with them and follows the rows.
        commingSoonTransform.SetParent(rowsParent, keepWorldPose: false);
        (shownLevel, shownProgress) = (BattlePassState.CurrentLevel, BattlePassState.Progress);
        (pageLevel, pageProgress) = (shownLevel, shownProgress);
    }

    protected override void OnStart()
    {
        if (!IsShown) return;

        ShowBar(buttonFill, buttonText, shownLevel, shownProgress);
        dot.Active = BattlePassState.HasClaimable(config);
    }

    /// <summary>
    /// The first template of the type wins. Null, as for a type that Parse could not read, leaves
    /// the reward's button without picture or claim.
    /// </summary>
    BattlePassTemplateRewardData? Template(RewardsType type)
    {
        foreach (BattlePassTemplateRewardData template in rewardDataTemplates)
        {
            if (template.type == type) return template;
        }
        return null;
    }

    void ShowBar(Image fill, Label text, int level, int progress)
    {
        // Past the last level there is no target of its own, so the last level's is shown as full:
        // "20/20" for a target of 20. Target needs at least one level, which IsShown has ensured
        // for the callers.
        if (level >= config.levels.Count)
        {
            int last = BattlePassState.Target(config, config.levels.Count - 1);
            fill.Fill = 1;
            text.Text = $"{last}/{last}";
            return;
        }

        int target = BattlePassState.Target(config, level);
        // A level that needs no keys counts as full, which also avoids dividing by zero.
        fill.Fill = target == 0 ? 1 : Numbers.Clamp01((float)progress / target);
        text.Text = $"{progress}/{target}";
    }

    /// <summary>The button's bar fills to the keys earned, level by level; the store already holds them.</summary>
    IEnumerator<Wait> FillButton(int level, int progress)
    {
        // Each pass fills one finished level to its end and restarts from 0. From 15 of 20 at
        // level 1, earning 10 keys counts 15 to 20, then 0 to 5 at level 2.
        while (shownLevel < level)
        {
            int target = BattlePassState.Target(config, shownLevel);
            yield return Count(buttonFill, buttonText, shownLevel, shownProgress, target);
            (shownLevel, shownProgress) = (shownLevel + 1, 0);
            buttonKey.PunchScale(new Vector3(0.2f), 0.4f, vibrato: 2);
        }
        if (shownLevel < config.levels.Count) yield return Count(buttonFill, buttonText, shownLevel, shownProgress, progress);
        (shownLevel, shownProgress) = (level, progress);
        // Settles the final look: a finished ladder skips the last count, and Count writes a zero
        // target as 1.
        ShowBar(buttonFill, buttonText, level, progress);
        dot.Active = BattlePassState.HasClaimable(config);
    }

    Tween Count(Image fill, Label text, int level, int from, int to)
    {
        // At least 1, because the animated value is divided by it. With a target of 20, a value of
        // 10 gives half a bar and "10/20".
        int target = Math.Max(BattlePassState.Target(config, level), 1);
        string outOf = $"/{target}";
        return Object.Animate(from, to, FillSeconds, value =>
        {
            fill.Fill = Numbers.Clamp01(value / target);
            text.Show((int)value, "", outOf);
        }, Ease.Linear);
    }

    /// <summary>
    /// At the first opening in a scene, the page counts up the keys earned since it loaded, from where it stood then,
    /// however far the button's bar has gone meanwhile.
    /// </summary>
    IEnumerator<Wait> ReplayOnPage()
    {
        // Opening the page with no new keys does not use up the replay; it waits for the first
        // opening that has some.
        if (!replayed && addingCount > 0)
        {
            replayed = true;
            yield return Wait.For(FillPage());
        }
        processing = false;
    }

    IEnumerator<Wait> FillPage()
    {
        int level = BattlePassState.CurrentLevel, progress = BattlePassState.Progress;
        while (pageLevel < level)
        {
            yield return Count(pageFill, pageText, pageLevel, pageProgress, BattlePassState.Target(config, pageLevel));
            // Rows are built one per level in order, so the level just filled is also the index of
            // its row.
            if (pageLevel < rows.Count) rows[pageLevel].Object.ShakeScale(new Vector3(0.1f), 1, vibrato: 10);
            (pageLevel, pageProgress) = (pageLevel + 1, 0);
        }
        if (pageLevel < config.levels.Count) yield return Count(pageFill, pageText, pageLevel, pageProgress, progress);
        (pageLevel, pageProgress) = (level, progress);
        ShowBar(pageFill, pageText, level, progress);
    }

    void RefreshRows()
    {
        // The level is read once for the whole list, while each reward button reads its own mark
        // from the store.
        int current = BattlePassState.CurrentLevel;
        foreach (RewardController row in rows) row.Refresh(current);
    }

    void CentreCurrentRow()
    {
        if (rows.Count == 0) return;

        // Aims at the last completed row, one before the current level: level 1 gives row 0, and a
        // finished ladder of 10 gives row 9.
        UIExtensions.ScrollToCenter(scroll, rows[Math.Clamp(BattlePassState.CurrentLevel - 1, 0, rows.Count - 1)].Object);
    }
}
