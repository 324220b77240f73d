namespace Brassline.Game;

/// <summary>A row of multipliers under a marker that sweeps to and fro until a claim stops it.</summary>
public sealed class MultiplierBar : Component
{
    const float HotJackpotScale = 1.38f;

    static readonly int[] DefaultMultipliers = [2, 3, 4, 5, 4, 3, 2];

    static readonly RemoteDocument<int[]> HotMultipliers =
        new("RV_REWARDMULTIPLIER_HOT_MULTIPLIERS", BuiltInDocuments.HotMultipliers, ParseHotMultipliers);

    int[] multipliers = DefaultMultipliers;
    int cell, lit = -1;
    bool stopped;

    public event Action<int>? MultiplierChanged;

    /// <summary>The x of each cell's left edge, and of the last one's right edge.</summary>
    public required IReadOnlyList<float> Offsets { get; init; }

    public required IReadOnlyList<MultiplierCell> Cells { get; init; }

    /// <summary>The marker. It starts at one end of its sweep, and the other end mirrors that.</summary>
    public required SceneObject Triangle { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public required float GoTime { get; init; }

    public required SceneObject defaultMultiplierBar { get; init; }
    public required SceneObject hotMultiplierBar { get; init; }

    /// <summary>That of the cell the marker was last over; before it has reached one, the first.</summary>
    public int Multiplier => multipliers[cell];

    /// <summary>Switches to the richer multipliers of a hot offer.</summary>
    public void TurnHot()
    {
        if (hotMultiplierBar.Active) return;

        (defaultMultiplierBar.Active, hotMultiplierBar.Active) = (false, true);
        multipliers = HotMultipliers.Read(VUZ.RvRewardmultiplierHotMultipliers);
        Label jackpot = Cells[Cells.Count / 2].Label;
        jackpot.Style = jackpot.Style.Sized(jackpot.Style.Size * HotJackpotScale);
        UpdateMultiplierTexts();
        MultiplierChanged?.Invoke(Multiplier);
    }

    public void Sweep()
    {
        if (stopped) return;

        Triangle.MoveLocalTo(Axis.X, -Triangle.LocalPosition.X, GoTime, Ease.InOutQuad)
            .Looped(type: LoopType.Yoyo).OnUpdate(Follow);
    }

    public void Stop()
    {
        stopped = true;
        Triangle.KillTweens();
    }

    public void Dismiss()
    {
        Stop();
        Light(-1);
        Triangle.ScaleTo(0, 0.5f);
    }

    protected override void OnCreate() => UpdateMultiplierTexts();

    static int[]? ParseHotMultipliers(string list) =>
        RemoteLists.Strict(list) is { } read && read.Length == DefaultMultipliers.Length && read.Min() >= 0 ? read : null;

    void UpdateMultiplierTexts()
    {
        for (int i = 0; i < Cells.Count; i++) Cells[i].Label.Show(multipliers[i], "x");
    }

    // Boundary i is the left edge of cell i. Before the first is reached none is lit; past the right end none is lit, though
    // the last one still counts; at the left end the first stays lit.
    void Follow()
    {
        float x = Triangle.LocalPosition.X;
        int under = -1;
        while (under < Cells.Count && x > Offsets[under + 1]) under++;
        if (under < 0 && lit < 0) return;

        under = Math.Max(under, 0);
        if (under == lit) return;

        Light(under);
        cell = Math.Min(under, Cells.Count - 1);
        MultiplierChanged?.Invoke(Multiplier);
    }

    void Light(int index)
    {
        lit = index;
        for (int i = 0; i < Cells.Count; i++) Cells[i].IsLit = i == index;
    }
}

/// <summary>One multiplier. Under the marker it turns white and rises out of the bar.</summary>
public sealed class MultiplierCell : Component
{
    public required Label Label { get; init; }
    public required Color RestingColor { get; init; }

    public bool IsLit
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Label.Color = value ? Color.White : RestingColor;
            Object.KillTweens();
            Object.ScaleTo(value ? new Vector3(1.22f, 1.4f, 1) : Vector3.One, 0.08f);
            if (value) Object.MoveToFront();
        }
    }
}
