using System.Globalization;
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>A hall of the factory: its lines, the panel that sells it, and where the camera stands to show it.</summary>
public sealed class AreaView : Component
{
    int index, unlockPrice;

    public required IReadOnlyList<LineView> lines { get; init; }
    public required AreaUi areaUi { get; init; }
    public required SceneObject cameraPosition { get; init; }

    /// <summary>What was just spent in the hall: 0 when a countdown ends.</summary>
    public event Action<int>? OnMachineUnlocked;

    public int UnlockLevel { get; private set; }

    /// <summary>False for a hall that the document leaves out, which stays shut.</summary>
    public bool IsOpen { get; private set; }

    public static string UnlockedKey(int area) => string.Format(CultureInfo.InvariantCulture, "Area_{0}_Unlocked", area);

    public static bool IsUnlocked(int area) => Store.GetInt(UnlockedKey(area)) == 1;

    /// <param name="document">None for a hall that the document does not describe.</param>
    public void Init(FactoryArea? document, int areaIndex)
    {
        index = areaIndex;
        IsOpen = document is not null;
        if (document is null)
        {
            UnlockLevel = int.MaxValue;
            areaUi.Close();
            foreach (LineView line in lines) line.Init(null, areaIndex, 0, this);
            return;
        }

        (UnlockLevel, unlockPrice) = (document.unlockLevel, Math.Max(0, document.unlockPrice));
        if (index == 0 && !IsUnlocked(0))
        {
            UnlockArea();
            LogUnlocked();
        }
        areaUi.OnClickBuy = OnClickBuy;
        areaUi.Init(FactoryManager.Instance.uiCamera, IsUnlocked(index), unlockPrice, UnlockLevel);
        for (int j = 0; j < lines.Count; j++) lines[j].Init(document.lines.ElementAtOrDefault(j), index, j, this);
    }

    public void UnlockArea() => Store.SetInt(UnlockedKey(index), 1);

    public void OnClickBuy()
    {
        if (IsUnlocked(index) || FactoryManager.Instance.CurrencyAmount < unlockPrice) return;

        UnlockArea();
        LogUnlocked();
        areaUi.Unlock();
        RaisePurchase(unlockPrice);
    }

    public void LogUnlocked() =>
        Analytics.Checkpoint(string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}", "Factory", "Area", index, "Unlocked"));

    /// <summary>Seconds away shorten every countdown.</summary>
    public void ReduceUnlockTime(int seconds)
    {
        foreach (LineView line in lines) line.ReduceUnlockTime(seconds);
    }

    internal void RaisePurchase(int amount) => OnMachineUnlocked?.Invoke(amount);
}
