namespace Brassline.Levels;

/// <summary>Every shipped level document, by its name. The same seed always gives the same campaign.</summary>
public static class Campaign
{
    const int Seed = 1861, Documents = 141;

    /// <summary>The documents that have a second version for the NEW_LEVELS experiment.</summary>
    static readonly int[] Varied = [12, 16, 20, 26, 33];

    public static IEnumerable<(string Name, LevelObstaclesConfig Document)> Compose()
    {
        foreach ((int index, Func<Course, DoorStock, Course> lesson) in Opening.Lessons.Index())
        {
            var course = new Course(index, new Dice(Seed + index));
            yield return ($"{index}", lesson(course, course.Doors).Finish());
        }

        var composer = new Composer(new Dice(Seed));
        for (int index = Opening.Lessons.Count; index < Documents; index++) yield return ($"{index}", composer.Compose(index));
        foreach (int index in Varied) yield return ($"{index}ab", composer.Compose(index));
    }
}
