namespace Brassline.Engine;

/// <summary>One line that the player types into after clicking it.</summary>
public sealed class TextField : Control
{
    const float CaretBlinksPerSecond = 1.2f;

    /// <summary>The player changed the text. Setting <see cref="Text"/> tells no one.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or clicked elsewhere.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters it takes.</summary>
    public Func<char, bool> Accepts { get; set; } = character => !char.IsControl(character);

    internal static TextField? Focused
    {
        get;
        set
        {
            TextField? former = field;
            field = value;
            if (former != value) former?.Submitted?.Invoke(former.Text);
        }
    }

    /// <summary>Hands a typed character, a backspace or a line feed to the field that has the focus.</summary>
    public static void Type(char character) => MainThread.Post(() => Focused?.Take(character));

    protected override void OnRelease(bool clicked)
    {
        if (clicked) Focused = this;
    }

    protected override void OnDisable()
    {
        if (Focused == this) Focused = null;
    }

    protected override void OnLateFrame() =>
        Label.Text = Focused == this && Time.RealNow * CaretBlinksPerSecond % 1 < 0.5f ? Text + "|" : Text;

    void Take(char character)
    {
        if (character == '\n') Focused = null;
        else if (character == '\b' && Text.Length > 0) Edit(Text[..^1]);
        else if (Accepts(character) && Text.Length < MaxLength) Edit(Text + character);
    }

    void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}
