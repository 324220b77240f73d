namespace Brassline.Engine;

/// <summary>An entry of the string table, with the values for its <c>{0}</c>, <c>{1}</c> places.</summary>
public readonly record struct LocalizedString(string Key, params object[] Arguments)
{
    /// <summary>The text in the selected language.</summary>
    public override string ToString() => Localization.Get(Key, Arguments);
}

/// <summary>Something to read: a literal string or a <see cref="LocalizedString"/>. Both convert to it.</summary>
public readonly record struct Words(string? Literal, LocalizedString? Entry)
{
    public static implicit operator Words(string literal) => new(literal, null);

    public static implicit operator Words(LocalizedString entry) => new(null, entry);

    public override string ToString() => Entry?.ToString() ?? Literal ?? "";
}
