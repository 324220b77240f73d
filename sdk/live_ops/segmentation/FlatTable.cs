/*
 * Reads FlatBuffers fields straight from the bytes, without generated classes. Root finds the
 * first table, Find turns a vtable offset into a position in the buffer, and the typed readers
 * fetch the value there or fall back to a default. Nothing is checked here, so the bytes must have
 * been verified before.
 */
using Google.FlatBuffers;

namespace Orvo.Sdk;

/// <summary>
/// A FlatBuffers table whose fields are read by their vtable offset. An absent field reads as zero, null or empty.
/// </summary>
readonly struct FlatTable(int position, ByteBuffer buffer)
{
    readonly Table table = new(position, buffer);

    public static FlatTable Root(byte[] bytes)
    {
        var buffer = new ByteBuffer(bytes);
        // The first four bytes of a buffer hold the position of its root table.
        return new FlatTable(buffer.GetInt(0), buffer);
    }

    public sbyte SByte(short field) => Find(field) is { } at ? table.bb.GetSbyte(at) : default;

    public int Int(short field) => Find(field) is { } at ? table.bb.GetInt(at) : 0;

    public long Long(short field) => Find(field) is { } at ? table.bb.GetLong(at) : 0;

    public double Double(short field) => Find(field) is { } at ? table.bb.GetDouble(at) : 0;

    public string? String(short field) => Find(field) is { } at ? table.__string(at) : null;

    public FlatTable? Table(short field) => Find(field) is { } at ? Follow(at) : null;

    public IEnumerable<FlatTable> Tables(short field)
    {
        int offset = table.__offset(field);
        if (offset == 0) yield break;

        int first = table.__vector(offset), count = table.__vector_len(offset);
        // A vector of tables holds four-byte offsets, not the tables: with the first at 100, the
        // third is read at 108 and followed from there.
        for (int index = 0; index < count; index++) yield return Follow(first + index * sizeof(int));
    }

    /// <summary>
    /// A vtable entry of 0 means that the field was not written.
    /// </summary>
    int? Find(short field) => table.__offset(field) is not 0 and int offset ? table.bb_pos + offset : null;

    FlatTable Follow(int at) => new(table.__indirect(at), table.bb);
}
