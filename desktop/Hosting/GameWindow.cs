using System.Drawing;
using SDL;
using Vesk.Engine.UI;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vesk Station";

    private const int Width = 1280, Height = 800;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly SDL_Cursor* _hand;
    private bool? _verticalSync;
    private bool _showsHand;

    private GameWindow(SDL_WindowFlags flags)
    {
        SetHints();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            // A display that is there but cannot be used is named with what is wrong with it, such as too few colours.
            var display = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } wayland
                ? wayland
                : Environment.GetEnvironmentVariable("DISPLAY");
            var refusal = SDL_GetError();
            throw new StartupException(string.IsNullOrEmpty(display)
                ? "there is no display to open a window on"
                : MemoryLimit.Shortage(refusal) ?? $"the display {display} cannot show the game's window ({refusal})");
        }

        if (IsUnwantedStandIn(SDL_GetCurrentVideoDriver()))
        {
            throw new StartupException("there is no display to open a window on");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var size = FirstSize();

        // Shown only once its least size is set: setting that reapplies the size that SDL knows, and would undo a resize
        // that the player made in between.
        string? why;
        using (XErrorTrap.Set(SDL_GetCurrentVideoDriver()))
        {
            _window = SDL_CreateWindow(
                Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            _context = _window is null ? null : SDL_GL_CreateContext(_window);
            why = SDL_GetError();
            if (_window is not null)
            {
                SDL_SyncWindow(_window);
            }
        }

        if (_context is null || XErrorTrap.Caught is not null)
        {
            // A driver short of memory says that it has no such context, or fails on a request to the display.
            why = XErrorTrap.Caught ?? why;
            throw new StartupException(
                MemoryLimit.Shortage(why) ?? $"OpenGL 3.3 is needed, and the graphics driver does not offer it ({why})");
        }

        var least = LeastSize(UsableRoom());
        SDL_SetWindowMinimumSize(_window, least.Width, least.Height);
        if ((flags & SDL_WindowFlags.SDL_WINDOW_HIDDEN) == 0)
        {
            SDL_ShowWindow(_window);
        }

        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Size(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the units in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public SDL_Window* Handle => _window;

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static GameWindow Open() => new(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    public static GameWindow Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GameWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>
    /// The part of the screen that <paramref name="window"/> is on, or else of the main screen, that a window may take;
    /// nothing where no screen can be found.
    /// </summary>
    public static Size? RoomFor(GameWindow? window)
    {
        if (window is not null)
        {
            return UsableRoom(SDL_GetDisplayForWindow(window._window));
        }

        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
        {
            return UsableRoom();
        }

        // Before the window opens, or once it has closed, the video system is started only to ask.
        SetHints();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            return null;
        }

        try
        {
            return IsUnwantedStandIn(SDL_GetCurrentVideoDriver()) ? null : UsableRoom();
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    public void Present(bool verticalSync)
    {
        if (_verticalSync != verticalSync)
        {
            _verticalSync = verticalSync;
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        }

        SDL_GL_SwapWindow(_window);
    }

    public void ShowHand(bool isShown)
    {
        if (_showsHand != isShown)
        {
            _showsHand = isShown;
            SDL_SetCursor(isShown ? _hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>
    /// Moves the window back onto its screen where a resize left part of it beyond an edge. A window grows from its top
    /// left, so one made taller where it stood would lose its bottom bar below the screen.
    /// </summary>
    public void KeepOnScreen()
    {
        SDL_Rect room;
        int x, y, width, height, top, left, bottom, right;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window), &room) || room is not { w: > 0, h: > 0 }
            || !SDL_GetWindowPosition(_window, &x, &y) || !SDL_GetWindowSize(_window, &width, &height))
        {
            return;
        }

        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right))
        {
            (top, left, bottom, right) = (0, 0, 0, 0);
        }

        var (placedX, placedY) = (Within(x, width, left, right, room.x, room.w), Within(y, height, top, bottom, room.y, room.h));
        if ((placedX, placedY) != (x, y))
        {
            SDL_SetWindowPosition(_window, placedX, placedY);
        }

        // The start edge wins where the window is larger than the room: its title and top bar stay in reach.
        static int Within(int at, int size, int before, int after, int start, int length) =>
            Math.Max(start + before, Math.Min(at, start + length - size - after));
    }

    public void Dispose()
    {
        SDL_DestroyCursor(_hand);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void SetHints()
    {
        // The game answers signals itself; SDL's own handlers would turn them into a quit that a message box ignores.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Merely trying Wayland prints an error where there is none. A driver named in the environment still wins.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
    }

    // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
    private static bool IsUnwantedStandIn(string? driver) =>
        driver is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    /// <summary>
    /// The shape of the usual window, shrunk to the screen, but never below the least size: a window that the least size
    /// grows after it has been placed grows past the bottom of the screen. An upright screen is taken whole, as a phone's
    /// would be, since the wide shape would leave most of its height unused.
    /// </summary>
    private static Size FirstSize()
    {
        var (scale, room) = (MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())), UsableRoom());
        if (room is { } upright && upright.Height > upright.Width)
        {
            return upright;
        }

        if (room is { } usable)
        {
            scale = MathF.Min(scale, MathF.Min((float)usable.Width / Width, (float)usable.Height / Height));
        }

        var least = LeastSize(room);
        return new Size(Math.Max((int)(Width * scale), least.Width), Math.Max((int)(Height * scale), least.Height));
    }

    /// <summary>A least size taller or wider than the screen would make the window outgrow it, its bottom bar out of sight.</summary>
    private static Size LeastSize(Size? room) => new(
        Math.Min((int)UserInterface.SmallestScreen.X, room?.Width ?? int.MaxValue),
        Math.Min((int)UserInterface.SmallestScreen.Y, room?.Height ?? int.MaxValue));

    /// <summary>The part of the screen that a window may take, less the desktop's panels, where the system tells it.</summary>
    private static Size? UsableRoom(SDL_DisplayID display = 0)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display == 0 ? SDL_GetPrimaryDisplay() : display, &room) && room is { w: > 0, h: > 0 }
            ? new Size(room.w, room.h)
            : null;
    }
}
