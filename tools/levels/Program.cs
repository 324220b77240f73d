/*
 * Writes each composed document to NAME.json in an existing folder, overwriting a file already
 * there; bad arguments exit with 2.
 */
using Brassline.Levels;

if (args is not [string folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Usage: levels FOLDER");
    return 2;
}

foreach ((string name, LevelObstaclesConfig document) in Campaign.Compose())
    File.WriteAllText(Path.Combine(folder, $"{name}.json"), DocumentText.Of(document));
return 0;
