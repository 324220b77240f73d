namespace Brassline.Game;

/// <summary>
/// The season clock of the battle pass: thirty days from its first showing, in days and hours. It only shows; nothing ends
/// when it runs out.
/// </summary>
public sealed class ClockController : Component
{
    const string StartKey = "BattlePassStartDate";
    const int Season = 2592000, gunCount = 86400, saatCount = 3600;

    float saniyeCount;
    int geriSayimSure = int.MinValue, shown = int.MinValue;

    public required Label text { get; init; }

    protected override void OnEnable()
    {
        DateTime now = Clock.Now;
        if (StoredTime.Read(StartKey, DateTimeKind.Local) is not { } start)
        {
            StoredTime.Write(StartKey, now);
            start = now;
        }
        geriSayimSure = (int)Math.Clamp(Season - (now - start).TotalSeconds, int.MinValue + 1, int.MaxValue);
        Show();
    }

    protected override void OnFrame()
    {
        saniyeCount += Time.RealDelta;
        if (saniyeCount < 1) return;

        saniyeCount = 0;
        geriSayimSure--;
        Show();
    }

    void Show()
    {
        int hours = geriSayimSure <= 0 ? -1 : geriSayimSure / saatCount;
        if (hours == shown) return;

        shown = hours;
        if (geriSayimSure <= 0) text.Show(new LocalizedString("pass.timesUp"));
        else text.Show(new LocalizedString("pass.clock", geriSayimSure / gunCount, geriSayimSure % gunCount / saatCount));
    }
}
