namespace Orvo.Sdk;

/// <summary>The segments and variants that a response puts the user in.</summary>
/// <exception cref="FormatException">A bit array is not base64url.</exception>
sealed class UserSegmentation(ConfigResponseData data)
{
    public IReadOnlyList<int> SegmentIdsForUser { get; } = DecodeByteArray(data.SegmentBitArray);

    public IReadOnlyList<int> TestSegmentIdsForUser { get; } = DecodeByteArray(data.TestSegmentBitArray);

    public IReadOnlyList<string> VariantIds => data.VariantIds;

    /// <summary>The positions of the set bits, counted from the top bit of the first byte.</summary>
    public static int[] DecodeByteArray(string base64Url)
    {
        string padding = (base64Url.Length % 4) switch { 2 => "==", 3 => "=", _ => "" };
        byte[] bytes = Convert.FromBase64String(base64Url.Replace('-', '+').Replace('_', '/') + padding);
        return [.. Enumerable.Range(0, bytes.Length * 8).Where(position => (bytes[position / 8] & (0x80 >> position % 8)) != 0)];
    }
}
