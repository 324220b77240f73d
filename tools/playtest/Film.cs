namespace Brassline.Playtest;

/// <summary>Numbered screenshots at a steady pace, for looking at things in motion.</summary>
sealed class Film(float secondsApart, string folder, Action<string> shoot)
{
    readonly int framesApart = Math.Max(1, (int)MathF.Round(secondsApart / Session.FrameSeconds));
    int frames;

    public void OnFrame()
    {
        if (frames % framesApart == 0) shoot(Path.Combine(folder, $"{frames / framesApart:0000}.png"));
        frames++;
    }
}
