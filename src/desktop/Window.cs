namespace Tessaly.Desktop;

/// <summary>The game's window. A stage is painted straight into its pixels, and only what changed is sent to the display.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int LeastWidth = 640, LeastHeight = 360;

    const string Title = "Tessaly";
    const int IconSide = 256;

    readonly SDL_Window* handle;
    readonly Devices devices;
    Task<Screen>? icon;
    SDL_Surface* surface;
    Screen? screen;
    bool exposed;
    readonly bool switchable;
    bool fullScreen;

    /// <param name="size">Null to suit the display.</param>
    /// <param name="switchable">Whether the player may switch between full screen and a window.</param>
    public Window((int Width, int Height)? size, bool fullScreen = false, bool switchable = false)
    {
        // Begun first: it also warms up the SVG reader while the display is being opened.
        icon = Task.Run(DrawIcon);
        StartVideo();
        ButtonEchoes.Watch();
        var (width, height) = size ?? SuitableSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(Title, width, height, fullScreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        if (handle is null) throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, LeastWidth, LeastHeight);
        (this.fullScreen, this.switchable) = (fullScreen, switchable);
        devices = new Devices(this);
    }

    /// <summary>Raised when the player switches between full screen, true, and a window.</summary>
    public event Action<bool>? FullScreenChosen;

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    public bool IsClosed { get; private set; }

    /// <summary>As the player chose it. Without a window manager to carry it out, the window stays as it was.</summary>
    public bool IsFullScreen => fullScreen;

    /// <summary>Pixels to a point, the unit in which a dense screen reports the mouse.</summary>
    internal float Density => SDL_GetWindowPixelDensity(handle);

    /// <summary>Sleeps until something happens to the window, or <see cref="Wake"/> is called.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Ends a <see cref="WaitForEvent"/>, from any thread.</summary>
    public static void Wake()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    /// <summary>Takes in all that happened since the last call.</summary>
    /// <param name="controls">Where the player's input goes; null to ignore it.</param>
    public void Poll(Controls? controls)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT) IsClosed = true;
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED) exposed = true;
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED) DropScreen();
            else if (IsFullScreenSwitch(happened)) SwitchFullScreen();
            // The window manager's own way in or out of full screen.
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN) fullScreen = true;
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN) fullScreen = false;
            else if (controls is not null) devices.Report(happened, controls);
        }
        if (icon is { IsCompleted: true }) SetIcon();
    }

    public void Show(Stage stage)
    {
        if (SizeInPixels is not ( > 0, > 0)) return;
        screen ??= WrapSurface();
        stage.Resize(screen.Width, screen.Height);
        Present(screen, stage.Renderer.Paint(screen));
    }

    /// <summary>Shows a message and waits until the player has dismissed it.</summary>
    public void Alert(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, handle);

    /// <summary>Shows a message before any window is open, where there is a display to show it on.</summary>
    public static void AlertWithoutWindow(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void Dispose()
    {
        DropScreen();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    // F11, or Alt with either Enter.
    static bool IsFullScreenSwitch(in SDL_Event happened) =>
        happened.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !happened.key.repeat
        && (happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || (happened.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
            && happened.key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER);

    void SwitchFullScreen()
    {
        if (!switchable || !SDL_SetWindowFullscreen(handle, !fullScreen)) return;
        fullScreen = !fullScreen;
        FullScreenChosen?.Invoke(fullScreen);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, "tessaly");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Named, because SDL would otherwise settle for a driver that shows nothing. SDL_VIDEO_DRIVER still overrides it.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new LaunchException("there is no display to open a window on");
        // X11 takes changed areas through shared memory; by way of OpenGL every frame would be a whole one.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static (int, int) SuitableSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return (2 * LeastWidth, 2 * LeastHeight);
        var scale = Math.Max(1, 0.85f * Math.Min((float)room.w / LeastWidth, (float)room.h / LeastHeight));
        return ((int)(LeastWidth * scale), (int)(LeastHeight * scale));
    }

    static Screen DrawIcon()
    {
        var picture = new Screen(IconSide, IconSide);
        picture.Fill(Sheet.Load("art/icon.svg")["icon"]);
        return picture;
    }

    void SetIcon()
    {
        using var picture = icon!.GetAwaiter().GetResult();
        icon = null;
        var image = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.Address, picture.Stride);
        SDL_SetWindowIcon(handle, image);
        SDL_DestroySurface(image);
    }

    // A display that orders its colours otherwise gets a screen of its own, converted as it is presented.
    Screen WrapSurface()
    {
        surface = SDL_GetWindowSurface(handle);
        if (surface is null) throw new InvalidOperationException($"The window has nothing to draw on: {SDL_GetError()}");
        return surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            ? new Screen(surface->w, surface->h, surface->pixels, surface->pitch)
            : new Screen(surface->w, surface->h);
    }

    void DropScreen()
    {
        screen?.Dispose();
        screen = null;
    }

    void Present(Screen painted, scoped ReadOnlySpan<Rect> damage)
    {
        if (exposed) damage = stackalloc Rect[] { new(default, new(painted.Width, painted.Height)) };
        exposed = false;
        if (damage.IsEmpty) return;
        if (painted.Address != surface->pixels)
            SDL_ConvertPixels(painted.Width, painted.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, painted.Address, painted.Stride, surface->format, surface->pixels, surface->pitch);
        var areas = stackalloc SDL_Rect[damage.Length];
        for (var i = 0; i < damage.Length; i++)
            areas[i] = new() { x = (int)damage[i].Min.X, y = (int)damage[i].Min.Y, w = (int)damage[i].Size.X, h = (int)damage[i].Size.Y };
        if (!SDL_UpdateWindowSurfaceRects(handle, areas, damage.Length)) DropScreen();
    }
}
