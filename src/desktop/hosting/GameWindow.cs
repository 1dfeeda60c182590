using Raylib_cs;

namespace Ferrowind.Desktop.Hosting;

/// <summary>
/// The window as the player has it: letterboxed pictures, the mouse as the finger, and whether anyone is looking.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.86f;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    private static readonly Color BarColor = Color.Hex(0x141A33);

    private readonly NativeWindow _native;
    private bool _hasHadFocus;
    private bool _isPictureWaiting;

    public GameWindow(IWindowReports reports)
    {
        _native = new NativeWindow("Ferrowind", reports);
        if (!ButtonChanges.TryHook())
            reports.Warn("The mouse's buttons cannot be hooked, so a click shorter than a frame may be missed.");

        SetIcon();
        FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public bool IsClosed => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Whether the player has turned away. A window that never had the focus does not count as left.</summary>
    public bool IsLeft => IsMinimised || (_hasHadFocus && !Raylib.IsWindowFocused());

    /// <summary>The part of the window that shows the game.</summary>
    public Surface Surface => new(0, PixelRect.Letterbox(Display.Size, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Takes the system's news and passes the mouse on, in the game's screen coordinates.</summary>
    public void Poll(PointerInput pointer)
    {
        Raylib.PollInputEvents();
        _hasHadFocus |= Raylib.IsWindowFocused();

        var shown = PixelRect.Letterbox(Display.Size, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var isPlayed = !IsLeft;
        while (ButtonChanges.TryTake(out var change))
        {
            if (isPlayed)
                pointer.Report(OnScreen(change.Position, shown), change.IsDown);
        }

        if (isPlayed)
        {
            var position = OnScreen(Raylib.GetMousePosition(), shown);
            pointer.Report(position, Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMove());
        }
    }

    /// <summary>
    /// Paints the bars beside the picture and hands it to the graphics device, which draws it while the game goes on.
    /// </summary>
    public void Present()
    {
        var (shown, width, height) = (Surface.Viewport, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        PaintBar(0, 0, shown.X, height);
        PaintBar(shown.X + shown.Width, 0, width - shown.X - shown.Width, height);
        PaintBar(0, 0, width, shown.Y);
        PaintBar(0, shown.Y + shown.Height, width, height - shown.Y - shown.Height);
        Rlgl.DrawRenderBatchActive();
        NativeWindow.StartDrawing();
        _isPictureWaiting = true;
    }

    /// <summary>Shows the picture presented last, if it is not shown yet, as soon as the device has drawn it.</summary>
    public void Show()
    {
        if (!_isPictureWaiting)
            return;

        Raylib.SwapScreenBuffer();
        _isPictureWaiting = false;
    }

    public void Dispose() => _native.Dispose();

    private static Vector2 OnScreen(Vector2 mouse, PixelRect shown)
    {
        var fromCorner = new Vector2(mouse.X - shown.X, Raylib.GetScreenHeight() - mouse.Y - shown.Y);
        return fromCorner / new Vector2(shown.Width, shown.Height) * Display.Size;
    }

    private static void PaintBar(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;

        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Surface.Clear(BarColor);
        Rlgl.DisableScissorTest();
    }

    private static void SetIcon()
    {
        using var icon = Texture.FromSvg("Icons/App", IconSize).Rasterise();
        Raylib.SetWindowIcon(icon.AsImage());
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y < SmallestHeight)
            return;

        var fitted = PixelRect.Letterbox(Display.Size, (int)room.X, Math.Min((int)(room.Y * ShareOfMonitor), Display.Height));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(fitted.Width, fitted.Height)) / 2f;
        Raylib.SetWindowMinSize(SmallestHeight * Display.Width / Display.Height, SmallestHeight);
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
