/*
 * Holds a banner's position and background colour and reports changes to them. Both setters go
 * through Change, which compares, stores and then notifies. PolicyBasedBannerAdProvider listens,
 * and passes the style on to the loaded banner.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Orvo.Sdk.Ads;

public interface IReadOnlyBannerStyle
{
    BannerPosition Position { get; }
    Color BackgroundColor { get; }
}

public interface IBannerStyle : IReadOnlyBannerStyle
{
    new BannerPosition Position { get; set; }
    new Color BackgroundColor { get; set; }
}

/// <summary>Where a banner stands and what lies behind it. It tells of real changes only.</summary>
public sealed class BannerStyle() : IBannerStyle, INotifyPropertyChanged
{
    public BannerStyle(BannerPosition position, Color backgroundColor) : this() =>
        (Position, BackgroundColor) = (position, backgroundColor);

    /// <summary>
    /// Takes over the two values, not the source, so later changes to this style leave the
    /// configured default alone.
    /// </summary>
    public BannerStyle(IReadOnlyBannerStyle style) : this(style.Position, style.BackgroundColor) { }

    public event PropertyChangedEventHandler? PropertyChanged;

    public BannerPosition Position { get; set => Change(ref field, value); }
    public Color BackgroundColor { get; set => Change(ref field, value); }

    void Change<T>(ref T held, T value, [CallerMemberName] string property = "")
    {
        if (EqualityComparer<T>.Default.Equals(held, value)) return;

        // Stored before the event, so that a handler reading the style sees the new value.
        held = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
    }
}
