using Brassline.Content;
using Brassline.Game;
using SkiaSharp;

namespace Brassline.Playtest;

/// <summary>A contact sheet of this moment of the game in every environment.</summary>
static class EnvironmentSheet
{
    const int Columns = 7, Gutter = 6;

    /// <summary>Leaves the game standing still in the last environment.</summary>
    /// <param name="width">Of each picture, in pixels.</param>
    public static void Save(int width, string file, Action<string> shoot)
    {
        var size = new SKImageInfo(width, (int)(width * Screen.Height / Screen.Width));
        DontDestroyPooller scenery = DontDestroyPooller.Instance;
        Time.Scale = 0;

        List<SKBitmap> pages = [];
        for (int index = 0; index < Environments.All.Count; index++)
        {
            scenery.CreateEnvoirment(index);
            scenery.LayTrack(FinalManager.Instance.Position.Z);
            shoot(file);
            using SKBitmap shot = SKBitmap.Decode(file);
            pages.Add(shot.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        }
        ContactSheet.Save(pages, Columns, file, Gutter);
    }
}
