namespace Brassline.Engine;

/// <summary>A number or a label in the 3D world, centred on its object. Unturned, it reads for whoever looks along z.</summary>
public sealed class WorldText : Lettering
{
    static readonly List<WorldText> Live = [];

    int slot;

    /// <summary>Every world text that is switched on.</summary>
    public static IReadOnlyList<WorldText> All => Live;

    /// <summary>The font size in world units; a capital is 0.7 of it high. The style's own size is not used.</summary>
    public float Size { get; set; } = 1;

    /// <summary>A longer text shrinks to this many world units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Always faces the camera.</summary>
    public bool Billboard { get; set; }

    /// <summary>A dormant object that holds a world text.</summary>
    public static SceneObject Create(
        Words words, float size, TextStyle? style = null, bool billboard = false, float maxWidth = float.PositiveInfinity)
    {
        var text = new WorldText { Size = size, Style = style ?? TextStyle.Label, Billboard = billboard, MaxWidth = maxWidth };
        text.Show(words);
        return new SceneObject("text").Add(text);
    }

    protected override void OnEnable()
    {
        slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        (Live[slot] = Live[^1]).slot = slot;
        Live.RemoveAt(Live.Count - 1);
    }
}
