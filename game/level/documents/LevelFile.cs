namespace Brassline.Game;

/// <summary>A shipped level document, which is read when it is played.</summary>
public sealed record LevelFile(string Path)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public LevelObstaclesConfig Read() => LevelObstaclesConfig.Parse(File.ReadAllText(Path));
}
