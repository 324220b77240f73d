/*
 * Checks how config JSON becomes objects and is written back. Read wraps an entry in a small
 * catalog, loads it through ConfigCatalog with the SDK's serializer settings, and returns it as a
 * Sample. The members of Sample cover the supported and refused shapes, and several have defaults
 * that differ from the type's own, so a kept default can be told from a value that was read or
 * cleared. Each call builds its own catalog, so tests share no state.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Sdk;
using Rectangle = System.Drawing.Rectangle;

namespace Brassline.Tests;

public sealed class ConfigSerializationTests : EngineTest
{
    [Fact]
    public void OnlyPublicOrMarkedMembersOfSupportedTypesAreRead()
    {
        // Each simple member gets a different number, so a value that lands in the wrong member
        // shows up.
        Sample sample = Read("""
            { "Field": 1, "Number": 2, "hidden": 3, "marked": 4, "PrivatelySet": 5, "MarkedBacking": 6, "Excluded": 7,
              "ByNumberInterface": { "1": 1 }, "ByNumber": { "1": 1 }, "Table": { "new": 1 } }
            """);

        // The unmarked private field keeps its -1, while the marked one is read although it is
        // readonly.
        Assert.Equal((1, 2, (-1, 4)), (sample.Field, sample.Number, sample.Privates));
        // A private setter is not enough to be read: PrivatelySet stays 0. MarkedBacking is read
        // because the attribute sits on its backing field.
        Assert.Equal((0, 6, 0), (sample.PrivatelySet, sample.MarkedBacking, sample.Excluded));
        // A dictionary with number keys is read as the concrete class but not through the
        // interface.
        Assert.Null(sample.ByNumberInterface);
        Assert.Equal(1, sample.ByNumber![1]);
        // The table that was read replaces the default one; "old" is not merged in.
        Assert.Equal(["new"], sample.Table.Keys);
    }

    /// <summary>
    /// The rows with "$type" name a type that is not accepted, or a listed one that does not fit
    /// the member. Credentials without "$type" fails too, since an interface alone does not tell
    /// which class to make.
    /// </summary>
    [Theory]
    [InlineData(""" "Number": "many" """)]
    [InlineData(""" "Number": { "deep": [1, { "Text": "no" }] } """)]
    [InlineData(""" "Number": null """)]
    [InlineData(""" "Vector": [1, 2] """)]
    [InlineData(""" "Vector": { "x": "left" } """)]
    [InlineData(""" "Table": [1] """)]
    [InlineData(""" "$type": "System.Text.StringBuilder, System.Runtime" """)]
    [InlineData(""" "Anything": { "$type": "System.Text.StringBuilder, System.Runtime" } """)]
    [InlineData(""" "Credentials": { "Username": "u", "$type": "Orvo.Sdk.ExpandableConfig, Brassline.Sdk" } """)]
    [InlineData(""" "Credentials": { "Username": "u" } """)]
    [InlineData(""" "Table": { "$type": "Orvo.Sdk.BasicHttpAuthentication" } """)]
    public void ABadMemberKeepsItsDefaultAndTheRestIsRead(string member)
    {
        // The bad member stands between two good ones, so reading has to skip exactly its content,
        // however deep, and go on with Text.
        Sample sample = Read($$"""{ "Field": 1, {{member}}, "Text": "2030-01-15T12:00:00Z" }""");

        // Text looks like a date on purpose. It must come back letter for letter, which a reader
        // that turns such strings into dates would not ensure.
        Assert.Equal(
            (1, 9, new Vector3(0, 0, 7), "2030-01-15T12:00:00Z"), (sample.Field, sample.Number, sample.Vector, sample.Text));
        Assert.Equal(["old"], sample.Table.Keys);
        Assert.Null(sample.Anything);
        Assert.Null(sample.Credentials);
    }

    [Fact]
    public void AListedTypeNameIsReadWhereverItStands()
    {
        // The type name stands between two members, although Json.NET by default expects it first,
        // and the assembly name after the comma does not matter here.
        Sample sample = Read(
            """{ "Credentials": { "Username": "u", "$type": "Orvo.Sdk.BasicHttpAuthentication, Any", "Password": "p" } }""");

        // The Basic scheme encodes user name and password together, so the header shows that the
        // members on both sides of "$type" were read.
        Assert.Equal("Basic dTpw", sample.Credentials!.GetAuthorizationHeaderValue());
    }

    /// <summary>
    /// Parts that are missing or null keep the default's: a Vector given x alone keeps z at 7. A
    /// byte of 300 wraps to 300 - 256 = 44, written 2C. A colour part of 0.2 becomes 0.2 × 255 =
    /// 51, written 33. A colour without alpha gets FF, text that is not a colour leaves the
    /// default, and a class that is not accepted gives null.
    /// </summary>
    [Theory]
    [InlineData("Vector", """{"x":1.5,"y":null,"q":{"deep":[1,2]}}""", """{"x":1.5,"y":0.0,"z":7.0}""")]
    [InlineData("Bytes", """{"r":300,"g":null}""", "\"#2C020304\"")]
    [InlineData("Bytes", "\"#ff000080\"", "\"#FF000080\"")]
    [InlineData("Bytes", "\"#reddish0\"", "\"#01020304\"")]
    [InlineData("Tint", "\"#336699\"", "\"#336699FF\"")]
    [InlineData("Tint", """{"g":0.2}""", "\"#FF33FFFF\"")]
    [InlineData("Area", """{"h":40,"w":30,"x":1,"y":2}""", """{"x":1,"y":2,"w":30,"h":40}""")]
    [InlineData("Margin", """{"left":4}""", """{"top":0,"bottom":0,"right":0,"left":4}""")]
    [InlineData("Asset", "\"abc\"", "\"abc\"")]
    [InlineData("Class", "\"Orvo.Sdk.ExpandableConfig\"", "\"Orvo.Sdk.ExpandableConfig\"")]
    [InlineData("Class", "\"System.IO.File\"", "null")]
    public void ValueTypesAreReadOverTheirDefaultsAndWrittenInTheirFixedForm(string member, string given, string written)
    {
        string json = JsonConvert.SerializeObject(Read($$"""{ "{{member}}": {{given}} }"""), ConfigSerializerSettings.Create());

        // Compares the one member as compact text, so the order of properties and the form of
        // numbers count too.
        Assert.Equal(written, JObject.Parse(json)[member]!.ToString(Formatting.None));
    }

    /// <summary>
    /// A plain string as marker is the short form for a single source named "remote". In an array
    /// the first marker object is taken out, and a later one stays as ordinary content.
    /// </summary>
    [Theory]
    [InlineData("""{"$extern":"p","a":1}""", "remote", """{"a":1}""")]
    [InlineData("""[1,{"$extern":{"sources":[{"name":"n","path":"p"}]}},{"$extern":"q"}]""", "n", """[1,{"$extern":"q"}]""")]
    public void AnExternMarkerIsSplitFromItsInlineContent(string given, string sourceName, string inline)
    {
        Expandable<int[]> large = Read($$"""{ "Large": {{given}} }""").Large!;

        Assert.Equal([new ExternSource { Name = sourceName, Path = "p" }], large.Expansion!.Sources);
        Assert.Equal(inline, large.InlineContent!.ToString(Formatting.None));
    }

    [Fact]
    public void AnExpandableWithoutAMarkerHoldsItsPlainValue() =>
        Assert.Equal([1, 2], Read("""{ "Large": [1, 2] }""").Large!.Value!);

    static Sample Read(string entry)
    {
        // Load has to come before GetConfig, because it is what reads the text.
        var catalog = new ConfigCatalog(
            new CatalogText($$"""{ "sample": {{entry}} }"""), ConfigSerializerSettings.Create(), new FallbackLogger());
        catalog.Load();
        return catalog.GetConfig<Sample>();
    }

    /// <summary>
    /// The id has to match the key that Read puts around the entry.
    /// </summary>
    [Config("sample")]
    public sealed class Sample
    {
        public int Field;
        [NonSerialized] public int Excluded;
        /// <summary>
        /// Starts at -1, as hidden does, so that an unread field differs from one set to 0.
        /// </summary>
        [JsonProperty] readonly int marked = -1;
        readonly int hidden = -1;

        public (int, int) Privates => (hidden, marked);
        public int Number { get; set; } = 9;
        public string? Text { get; init; }
        public int PrivatelySet { get; private set; }
        [field: JsonProperty] public int MarkedBacking { get; private set; }
        public Dictionary<string, int> Table { get; set; } = new() { ["old"] = 1 };
        public Dictionary<int, int>? ByNumber { get; set; }
        public IDictionary<int, int>? ByNumberInterface { get; set; }
        public object? Anything { get; set; }
        public IHttpAuthentication? Credentials { get; set; }
        public Vector3 Vector { get; set; } = new(0, 0, 7);
        public Color Tint { get; set; } = Color.White;
        public Color32 Bytes { get; set; } = new(1, 2, 3, 4);
        public Rectangle Area { get; set; }
        public RectOffset? Margin { get; set; }
        public AssetReference? Asset { get; set; }
        public Type? Class { get; set; }
        public Expandable<int[]>? Large { get; set; }
    }
}

/// <summary>
/// Hands out the same text at each call. ConfigServiceTests uses it too, for its shipped catalog.
/// </summary>
sealed class CatalogText(string? text) : ICatalogProvider
{
    public string? GetCatalog() => text;
}
