namespace Brassline.Content;

/// <summary>Draws a part with its socket at the origin. Grades run from 0 to <see cref="GunDesign.TopGrade"/>.</summary>
delegate void PartStyle(Smith smith, int grade, Ornament ornament);

/// <summary>How one weapon looks: its body, its paints, and the style and place of each part.</summary>
sealed record GunDesign
{
    public const int TopGrade = 8;

    public required Livery Livery { get; init; }
    public required Action<Smith> Body { get; init; }

    /// <summary>The x of the body's rear end.</summary>
    public required float Tail { get; init; }

    /// <summary>What its grander parts are decked with.</summary>
    public required Ornament Ornament { get; init; }

    public required Mount Barrel { get; init; }
    public required Mount Magazine { get; init; }
    public required Mount Scope { get; init; }
    public required Mount Handle { get; init; }

    public Mount this[int part] => part switch
    {
        WeaponParts.Barrel => Barrel,
        WeaponParts.Magazine => Magazine,
        WeaponParts.Scope => Scope,
        _ => Handle,
    };
}

readonly record struct Mount(PartStyle Style, float X, float Y = 0);
