/*
 * Each Poll gathers what has happened since the last and feeds it to Pointer, TextField, Keyboard
 * and Application. Presses still queued are looked up first, because PollInputEvents drains the
 * queue and keeps only a button's last state.
 */
using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>Passes the window's mouse, keys and notices on to the engine.</summary>
static class WindowInput
{
    /// <returns>False once the player has closed the window.</returns>
    public static bool Poll()
    {
        if (OperatingSystem.IsLinux())
        {
            foreach ((Vector2 at, bool down) in X11.PeekButtons()) Pointer.Feed(ToReference(at), down);
        }

        bool pressQueued = QueuedPress.Exists();
        Raylib.PollInputEvents();
        Vector2 position = ToReference(Raylib.GetMousePosition());
        // The press goes in ahead of the button's present state, so a tap that is already over
        // arrives as down, then up.
        if (pressQueued && Raylib.IsCursorOnScreen()) Pointer.Feed(position, down: true);
        Pointer.Feed(position, Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMoveV().Y);
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            // A character beyond U+FFFF becomes two UTF-16 units, typed one after the other.
            foreach (char unit in char.ConvertFromUtf32(typed)) TextField.Type(unit);
        }
        for (int key; (key = Raylib.GetKeyPressed()) != 0;) Press((KeyboardKey)key);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Press(KeyboardKey.Backspace);

        Application.SetFocus(Raylib.IsWindowFocused());
        Application.SetPaused(Raylib.IsWindowMinimized());
        return !Raylib.WindowShouldClose();
    }

    static void Press(KeyboardKey key)
    {
        if (key == KeyboardKey.Backspace) TextField.Type('\b');
        else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) TextField.Type('\n');
        else if (key is >= KeyboardKey.F1 and <= KeyboardKey.F12) Keyboard.Feed(Key.F1 + (key - KeyboardKey.F1));
    }

    static Vector2 ToReference(Vector2 fromTopLeft)
    {
        int height = Raylib.GetScreenHeight();
        // The mouse position counts y from the top, while the conversion takes it from the bottom:
        // at a height of 960, 100 becomes 860.
        return PixelArea.Letterbox(Raylib.GetScreenWidth(), height).ToReference(fromTopLeft with { Y = height - fromTopLeft.Y });
    }
}
