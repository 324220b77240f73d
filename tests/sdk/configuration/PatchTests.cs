/*
 * Checks MergePatchOperation and PropertyPath on plain JSON, without the service around them: what
 * a merge at a path changes, whether it reports a change, and which paths cannot be parsed.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class PatchTests
{
    /// <summary>
    /// Arrays are replaced whole, null is stored and does not remove the member, names are matched
    /// by case, and missing parents are created. Going from 2 to 2.0 counts as a change.
    /// </summary>
    [Theory]
    [InlineData("""{"x":[3,4,5],"y":1}""", "", """{"x":[1,2]}""", """{"x":[1,2],"y":1}""")]
    [InlineData("""{"a":{"b":5,"c":1}}""", "a.b", "null", """{"a":{"b":null,"c":1}}""")]
    [InlineData("""{"A":1}""", "a.b", "2", """{"A":1,"a":{"b":2}}""")]
    [InlineData("{}", """a["b.c"].d""", "2", """{"a":{"b.c":{"d":2}}}""")]
    [InlineData("""{"a":2}""", "a", "2.0", """{"a":2.0}""")]
    [InlineData("""{"a":[1,2]}""", "a[1]", "2", """{"a":[1,2]}""")]
    public void AMergeChangesOnlyWhatItNames(string before, string path, string value, string after)
    {
        var config = JObject.Parse(before);

        bool changed = new MergePatchOperation("id", new PropertyPath(path), JToken.Parse(value)).ApplyTo(config);

        // The expected flag comes from comparing the two texts, so rows have to be written in
        // compact form.
        Assert.Equal((after, before != after), (config.ToString(Formatting.None), changed));
    }

    [Theory]
    [InlineData(".a")]
    [InlineData("a..b")]
    [InlineData("a[0]b")]
    [InlineData("a[b]")]
    public void AMalformedPathIsRefused(string path) => Assert.Throws<FormatException>(() => new PropertyPath(path));
}
