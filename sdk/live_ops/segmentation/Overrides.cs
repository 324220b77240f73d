/*
 * Gives typed access to a segmentation file and checks its structure. VerifyOverrides tests the
 * identifier and then walks the tables, each struct's Verify checking its own fields and passing
 * its children on. After that, GetRootAsOverrides wraps the same bytes, and the properties read
 * them on demand through FlatTable. A field that is read but not verified could point outside the
 * buffer, so readers, offsets and Verify methods must change together.
 */
using Google.FlatBuffers;

namespace Orvo.Sdk;

/// <summary>The root of a segmentation file, laid out by overrides.fbs. Verify a file before reading it.</summary>
readonly struct Overrides(FlatTable table)
{
    /// <summary>
    /// Vtable offsets start at 4 and grow by 2 per field in schema order, so the first field is 4
    /// and the second 6.
    /// </summary>
    const short SegmentsField = 4, TestSegmentsField = 6;

    /// <summary>
    /// Lazy, like the other sequences here: each enumeration reads the buffer again.
    /// </summary>
    public IEnumerable<Segment> Segments => table.Tables(SegmentsField).Select(item => new Segment(item));

    public IEnumerable<Segment> TestSegments => table.Tables(TestSegmentsField).Select(item => new Segment(item));

    public static Overrides GetRootAsOverrides(byte[] bytes) => new(FlatTable.Root(bytes));

    /// <summary>
    /// Bytes 0 to 3 hold the root offset and bytes 4 to 7 the identifier. The length test keeps
    /// AsSpan from throwing, and a file of 4 to 7 bytes fails the comparison.
    /// </summary>
    public static bool VerifyOverrides(byte[] bytes)
    {
        // The library's verifier lets any identifier pass, and throws on some offsets instead of refusing them.
        if (bytes.Length < sizeof(int) || !bytes.AsSpan(sizeof(int)).StartsWith("OVRD"u8)) return false;

        try
        {
            // The identifier is null because it has been compared above. The method group at the
            // end checks the root table and, through it, everything below.
            return new Verifier(new ByteBuffer(bytes)).VerifyBuffer(null, sizePrefixed: false, Verify);
        }
        catch (Exception exception) when (exception is ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            // Offsets that make the library throw count as a damaged file, so the caller gets a
            // plain refusal.
            return false;
        }
    }

    /// <summary>
    /// Both lists are optional, and an absent one later reads as empty.
    /// </summary>
    static bool Verify(Verifier verifier, uint at) =>
        verifier.VerifyTableStart(at)
        && verifier.VerifyVectorOfTables(at, SegmentsField, Segment.Verify, required: false)
        && verifier.VerifyVectorOfTables(at, TestSegmentsField, Segment.Verify, required: false)
        && verifier.VerifyTableEnd(at);

    public readonly struct Segment(FlatTable table)
    {
        const short BitPositionField = 4, GroupsField = 6;

        /// <summary>
        /// A missing position reads as 0, which is also the position of the first segment bit.
        /// </summary>
        public int BitPosition => table.Int(BitPositionField);

        public IEnumerable<SegmentConfigurationGroup> ConfigurationGroups =>
            table.Tables(GroupsField).Select(item => new SegmentConfigurationGroup(item));

        public static bool Verify(Verifier verifier, uint at) =>
            verifier.VerifyTableStart(at)
            && VerifyScalar(verifier, at, BitPositionField, sizeof(int))
            && verifier.VerifyVectorOfTables(at, GroupsField, SegmentConfigurationGroup.Verify, required: false)
            && verifier.VerifyTableEnd(at);
    }

    public readonly struct SegmentConfigurationGroup(FlatTable table)
    {
        const short InfoField = 4, ConfigField = 6, VariantsField = 8;

        /// <summary>
        /// Optional in the file, so callers must handle null. SegmentsConfigsConverter skips a
        /// group without it.
        /// </summary>
        public ConfigurationGroupInfo? Info => table.Table(InfoField) is { } info ? new ConfigurationGroupInfo(info) : null;

        public IEnumerable<KeyValue> Config => table.Tables(ConfigField).Select(item => new KeyValue(item));

        public IEnumerable<ConfigurationVariant> Variants =>
            table.Tables(VariantsField).Select(item => new ConfigurationVariant(item));

        public static bool Verify(Verifier verifier, uint at) =>
            verifier.VerifyTableStart(at)
            && verifier.VerifyTable(at, InfoField, ConfigurationGroupInfo.Verify, required: false)
            && verifier.VerifyVectorOfTables(at, ConfigField, KeyValue.Verify, required: false)
            && verifier.VerifyVectorOfTables(at, VariantsField, ConfigurationVariant.Verify, required: false)
            && verifier.VerifyTableEnd(at);
    }

    public readonly struct ConfigurationGroupInfo(FlatTable table)
    {
        const short IdField = 4, TypeField = 6;

        /// <summary>
        /// Can't be null in a verified file, because Verify below requires the string.
        /// </summary>
        public string Id => table.String(IdField)!;

        public string? Type => table.String(TypeField);

        public static bool Verify(Verifier verifier, uint at) =>
            verifier.VerifyTableStart(at)
            && verifier.VerifyString(at, IdField, required: true)
            && verifier.VerifyString(at, TypeField, required: false)
            && verifier.VerifyTableEnd(at);
    }

    public readonly struct ConfigurationVariant(FlatTable table)
    {
        const short IdField = 4, ConfigField = 6;

        /// <summary>
        /// As with the group's id, the required check in Verify backs the null-forgiving operator.
        /// </summary>
        public string Id => table.String(IdField)!;

        public IEnumerable<KeyValue> Config => table.Tables(ConfigField).Select(item => new KeyValue(item));

        public static bool Verify(Verifier verifier, uint at) =>
            verifier.VerifyTableStart(at)
            && verifier.VerifyString(at, IdField, required: true)
            && verifier.VerifyVectorOfTables(at, ConfigField, KeyValue.Verify, required: false)
            && verifier.VerifyTableEnd(at);
    }

    public readonly struct KeyValue(FlatTable table)
    {
        /// <summary>
        /// Each value type has its own field, and TypeField says which one counts. Six fields run
        /// from 4 to 14 in steps of 2.
        /// </summary>
        const short KeyField = 4, TextField = 6, BoolField = 8, LongField = 10, DoubleField = 12, TypeField = 14;

        /// <summary>
        /// The verifier lets a missing key pass; SegmentsConfigsConverter throws on it.
        /// </summary>
        public string? Key => table.String(KeyField);

        public string? TextValue => table.String(TextField);

        /// <summary>
        /// Stored as one byte, where anything but zero is true.
        /// </summary>
        public bool BoolValue => table.SByte(BoolField) != 0;

        public long LongValue => table.Long(LongField);

        public double DoubleValue => table.Double(DoubleField);

        /// <summary>
        /// The cast checks nothing. An absent type reads as 0, which is String, and a number such
        /// as 5 passes verification and is refused only in the converter.
        /// </summary>
        public ValueType ValueType => (ValueType)table.SByte(TypeField);

        public static bool Verify(Verifier verifier, uint at) =>
            verifier.VerifyTableStart(at)
            && verifier.VerifyString(at, KeyField, required: false)
            && verifier.VerifyString(at, TextField, required: false)
            && VerifyScalar(verifier, at, BoolField, sizeof(bool))
            && VerifyScalar(verifier, at, LongField, sizeof(long))
            && VerifyScalar(verifier, at, DoubleField, sizeof(double))
            && VerifyScalar(verifier, at, TypeField, sizeof(ValueType))
            && verifier.VerifyTableEnd(at);
    }

    /// <summary>
    /// These numbers, from 0 for String to 4 for JSON, are stored in the files, so members must
    /// keep their order and new ones belong at the end.
    /// </summary>
    public enum ValueType : sbyte { String, Bool, Long, Double, JSON }

    /// <summary>
    /// Scalars are aligned to their own size, so a long must start at a multiple of 8. An absent
    /// field passes.
    /// </summary>
    static bool VerifyScalar(Verifier verifier, uint at, short field, ulong size) =>
        verifier.VerifyField(at, field, size, align: size, required: false);
}
