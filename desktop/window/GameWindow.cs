using Raylib_cs;
using SkiaSharp;

namespace Brassline.Desktop;

/// <summary>The window, which shows the world as it stands. It neither runs the game nor reads input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int LeastWidth = 180, LeastHeight = 320, Supersampling = 2;

    /// <summary>Without a graphics card every pixel costs, so the window opens no taller than this.</summary>
    const int SoftwareHeight = 960;

    const float MonitorShare = 0.88f;

    /// <summary>How long an unchanged picture stays before it is shown again.</summary>
    const double RefreshSeconds = 1;

    readonly Renderer renderer;
    readonly bool isSoftware;

    /// <summary>The parts of the picture last drawn, while they wait to be shown.</summary>
    readonly List<PixelArea> waiting = [];

    bool isWaiting;
    double shownAt;
    bool swapped;
    (int Width, int Height) drawnSize;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(int width, int height)
    {
        if (OperatingSystem.IsLinux()) X11.RequireDisplay();
        LargeBlocks.GiveBackWhenFreed();
        LibraryWarnings.Listen();
        RendererThreads.Limit();
        // What a busy frame first meets is compiled beside the loading, off the main thread.
        Background.Run(QuadBatch.CompileSort);

        // Multisampling is chosen before a window opens, but only an open one tells whether there is a card to afford it.
        Open(width, height, OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0);
        isSoftware = Gl.IsSoftware;
        if (isSoftware) RendererThreads.RankBelowTheRest();
        if (!isSoftware)
        {
            Raylib.CloseWindow();
            Open(width, height, ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        }
        drawnSize = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply();
        if (OperatingSystem.IsLinux()) X11.WatchCovering();
        renderer = new Renderer { BeforeShowing = ShowWaiting };
        if (Environment.GetEnvironmentVariable(ExplainVariable) is not null) renderer.Explains = Console.Error;
        Screen.IsShown = true;
    }

    /// <summary>Set, it has every frame that draws write to the standard error what it drew again, and why.</summary>
    public const string ExplainVariable = "BRASSLINE_REDRAWS";

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The shares of the picture and of the world that the last frame drew again, from 0 to 1.</summary>
    public (float Picture, float World) Redrawn => renderer.Redrawn;

    static PixelArea Picture => PixelArea.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Sizes the window to its monitor and puts it in the middle.</summary>
    public void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y < LeastHeight) return;

        int tallest = Math.Min((int)(room.Y * MonitorShare), isSoftware ? SoftwareHeight : int.MaxValue);
        PixelArea fitted = PixelArea.Letterbox((int)room.X, tallest - tallest % 16);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(fitted.Width, fitted.Height)) / 2;
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Draws a frame and shows it, unless it would show the same picture again.</summary>
    public void Draw()
    {
        if (Raylib.IsWindowHidden()) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // A covered window is drawn again when it shows. Now and then the same picture is shown again, in case the window
        // lost what it showed.
        if (OperatingSystem.IsLinux() && X11.IsCovered)
        {
            ShowWaiting();
            shownAt = double.NegativeInfinity;
            return;
        }
        // A software back buffer takes the window's new size only at a swap; until then a picture drawn into it lands shifted
        // and cut off. The renderer draws the whole picture after a change of size.
        var size = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != drawnSize)
        {
            ShowWaiting();
            if (isSoftware && !swapped) Raylib.SwapScreenBuffer();
            drawnSize = size;
        }
        // Without a swap the back buffer keeps what it showed, so that only the parts that changed are drawn and shown.
        bool keeps = OperatingSystem.IsLinux() && isSoftware && !swapped && X11.CanShowParts;
        if (!keeps) ShowWaiting();
        bool drawn = renderer.Draw(framebuffer: 0, Picture, filterEdges: isSoftware, keeps: keeps);
        // A frame that drew nothing into the picture shows the one before it now.
        ShowWaiting();
        DrawCalls = Gl.DrawCalls;
        // What was covered, and now and then all of it, is shown whole.
        bool due = Raylib.GetTime() - shownAt >= RefreshSeconds;
        if (!drawn && !due) return;
        if (due && !renderer.ShowKept(framebuffer: 0, Picture) && !drawn) return;

        shownAt = Raylib.GetTime();
        if (keeps)
        {
            // Showing a picture waits for the software renderer to finish all that it was given, here the edge filter and the
            // interface, while the main thread has nothing more to hand it. Shown once the next frame's world is handed over,
            // the wait falls where the renderer has that world to fill, and the update and gathering in between are spared it.
            waiting.Clear();
            waiting.AddRange(renderer.Shown);
            isWaiting = true;
            return;
        }
        Raylib.SwapScreenBuffer();
        swapped = true;
        Phases.End("present");
    }

    /// <summary>
    /// Shows the picture last drawn if it still waits to be: before the loop waits for the next frame, and before anything
    /// else that draws into the window.
    /// </summary>
    public void ShowWaiting()
    {
        if (!isWaiting) return;

        isWaiting = false;
        X11.ShowParts(waiting);
        Phases.End("present");
    }

    /// <summary>
    /// Writes the picture as a PNG file of the window's size, with its edges as smooth as a graphics card draws them.
    /// </summary>
    public void SaveScreenshot(string path)
    {
        ShowWaiting();
        PixelArea size = Picture;
        using var target = new RenderTarget(size.Width * Supersampling, size.Height * Supersampling);
        renderer.Draw(target.Surface.Id, target.Area, filterEdges: false, always: true);
        byte* pixels = Rlgl.ReadScreenPixels(target.Area.Width, target.Area.Height);
        Rlgl.DisableFramebuffer();

        var large = new SKImageInfo(target.Area.Width, target.Area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var small = new SKBitmap(large.WithSize(size.Width, size.Height));
        using (SKPixmap from = new(large, (nint)pixels), to = small.PeekPixels())
            from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear));
        Raylib.MemFree(pixels);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        small.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Screen.IsShown = false;
        Raylib.CloseWindow();
    }

    static void Open(int width, int height, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, Application.ProductName);
    }
}
