/*
 * Feeds JSON objects to a VuzDatabase and reads the values back from its typed tables. Update
 * passes the top-level properties on in document order, and the fallback given to GetOrCreate
 * shows whether a table held the key.
 */
using Newtonsoft.Json.Linq;
using RiviDezuz.Varnel;

namespace Brassline.Tests;

public sealed class VuzDatabaseTests : EngineTest
{
    readonly VuzDatabase database = new();

    [Fact]
    public void TheJsonTypePicksTheTableAndNothingIsCoerced()
    {
        Update("""{"whole":2,"real":2.0,"flag":true,"text":"true","document":{"a":[1]},"nothing":null}""");

        // Six properties go in and the null one is left out, so five remain.
        Assert.Equal((5, 5), (database.Count, database.Raw.Count));
        // The whole number is stored only as an int: the doubles table answers with the fallback
        // 0.5, not 2.
        Assert.Equal((2, 0.5), (database.Ints.GetOrCreate("WHOLE", 0).Value, database.Doubles.GetOrCreate("WHOLE", 0.5).Value));
        Assert.Equal((9, 2.0), (database.Ints.GetOrCreate("REAL", 9).Value, database.Doubles.GetOrCreate("REAL", 0).Value));
        Assert.True(database.Booleans.GetOrCreate("FLAG", false));
        Assert.False(database.Booleans.GetOrCreate("TEXT", false));
        Assert.Equal("true", database.Strings.GetOrCreate("TEXT", ""));
        Assert.Equal(1, (int)JObject.Parse(database.Strings.GetOrCreate("DOCUMENT", ""))["a"]![0]!);
        Assert.Contains(Logged, line => line.Message.StartsWith("Cannot recognize standard type Null"));
    }

    [Fact]
    public void AnObservableChangesInPlaceOnlyWhenItsValueDoesAndKeepsItWhenRemoved()
    {
        List<int> seen = [];
        database.Ints.GetOrCreate("FIRST_IS", 3).Subscribe(seen.Add, callNow: true);

        // Traced: 3 comes from callNow, then 4; the unprefixed 4 is the same key and value, so it
        // is silent; removal by "{}" is silent too; then 5.
        foreach (string update in (string[])["""{"i_first_is":4}""", """{"FIRST_IS":4}""", "{}", """{"first_is":5}""", "{}"])
            Update(update);

        Assert.Equal([3, 4, 5], seen);
    }

    [Fact]
    public void ANumberTooLargeEndsThePassAndKeepsWhatCameBefore()
    {
        // 99999999999 is above the int maximum of 2147483647, so "after" is not reached.
        Update("""{"before":1,"huge":99999999999,"after":1}""");

        Assert.Equal(["before"], database.Ints.Select(entry => entry.Key));
        Assert.StartsWith("There was an error trying to update VUZ database", Assert.Single(Errors));
    }

    [Fact]
    public void ReadingAValueAllocatesNothing()
    {
        // The first read creates both entries, so that the measured loop only looks them up.
        Read();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Read();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        double Read() => database.Ints.GetOrCreate("I_Prefixed", 1) + database.Doubles.GetOrCreate("PLAIN", 1);
    }

    void Update(string json) =>
        database.Update(JObject.Parse(json).Properties().Select(member => KeyValuePair.Create(member.Name, member.Value)));
}
