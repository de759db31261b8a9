using System.Diagnostics;
using System.Runtime.InteropServices;
using Brinewick.Desktop.Audio;
using Brinewick.Desktop.Diagnostics;
using Brinewick.Desktop.Input;
using Brinewick.Desktop.Rendering;
using Brinewick.Engine.Audio;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Input;
using Brinewick.Engine.Rendering;
using Brinewick.Game;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using XnaColor = Microsoft.Xna.Framework.Color;
using Brinewick.Game.Foundation;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// The game window. Each frame feeds input to the session, steps it, draws its draw list into the
/// 1280×720 canvas target and scales that into the window between letterbox bars; a window of exactly
/// the canvas's size is drawn into directly.
/// </summary>
internal sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    private static readonly XnaColor BarColor = new(8, 20, 32);

    private readonly GraphicsDeviceManager _graphics;
    private readonly HostAssets _assets;
    private readonly Func<HostServices, GameSession> _startSession;
    private readonly DesktopRunSettings _settings;
    private readonly DrawList _drawList = new();
    private readonly PointerTranslator _pointer = new();
    private readonly PolledPointer _polledPointer = new();
    private readonly KeyFilter _keys = new();
    /// <summary>
    /// This list and the draw list are cleared and refilled each frame instead of being allocated
    /// anew.
    /// </summary>
    private readonly List<RawPointerEvent> _rawPointer = [];
    /// <summary>
    /// Filled by the key handlers and emptied by ReadInput, so events wait here until the next
    /// update.
    /// </summary>
    private readonly List<InputEvent> _keyEvents = [];
    private readonly List<InputEvent> _events = [];

    private RenderTarget2D? _canvas;
    private SpriteBatch? _present;
    private DrawListRenderer? _renderer;
    private PictureTextures? _pictures;
    private FontFaces? _fonts;
    private IAudioDevice? _audio;
    private GameSession? _session;
    private SdlPointerWatch? _pointerWatch;
    private ScreenSaverSwitch? _screenSaver;
    private WindowScreenshotSaver? _screenshots;
    private bool _fullScreenAsked;
    private Point _lastMatchedClient;
    private int _framesDrawn;
    private FramePacer? _pacer;
    private readonly FrameReport _frameReport = new();

    public DesktopGame(HostAssets assets, DesktopRunSettings settings, Func<HostServices, GameSession> startSession)
    {
        _assets = assets;
        _settings = settings;
        _startSession = startSession;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Letterbox.CanvasWidth,
            PreferredBackBufferHeight = Letterbox.CanvasHeight,
            // Frames follow the display: vertical sync paces them, and the pacer where the driver ignores it.
            SynchronizeWithVerticalRetrace = true,
            // Borderless full screen: no display mode change, instant toggling.
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Brinewick";
        Window.AllowUserResizing = true;
        Window.KeyDown += OnKeyDown;
        Window.KeyUp += OnKeyUp;
        Window.TextInput += OnTextInput;
        // Leaving the window is the platform's pause; closing it, however asked, its quit.
        Deactivated += (_, _) => _session?.Runtime.ReportPause(true);
        Activated += (_, _) => _session?.Runtime.ReportPause(false);
        Exiting += (_, _) => _session?.Runtime.ReportQuit();
    }

    /// <summary>Whether a smoke run wrote its screenshot.</summary>
    public bool ScreenshotSaved { get; private set; }

    protected override void LoadContent()
    {
        _canvas = new RenderTarget2D(GraphicsDevice, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.DiscardContents);
        _present = new SpriteBatch(GraphicsDevice);
        _pictures = new PictureTextures(GraphicsDevice, _assets.Pages, _assets.Regions);
        _fonts = new FontFaces(_assets.Fonts, _pictures.GlyphSpace, GameStart.RunFontSlot);
        _renderer = new DrawListRenderer(GraphicsDevice, _pictures, _fonts);
        _audio = DesktopAudioDevice.Open(_assets.Clips);
        _session = _startSession(new HostServices(_audio, new FontTextMeasurer(_fonts)));
        Brinewick.Game.Services.AppServices.Use(_session.Runtime, new Brinewick.Game.Services.ShellUrlOpener(), new WindowQuit(this));
        _screenshots = new WindowScreenshotSaver(GraphicsDevice);
        Brinewick.Game.Services.AppServices.UseScreenshotSaver(_session.Runtime, _screenshots);
        if (SdlClipboard.TryOpen() is { } clipboard)
            _session.Runtime.Services.Add<IClipboard>(clipboard);
        else
            Log.Warning("clipboard: the window library's clipboard cannot be found; pasting does nothing");
        _pointerWatch = SdlPointerWatch.TryStart();
        if (_pointerWatch is null)
            Log.Warning("pointer: the window library's events cannot be watched; reading the mouse once a frame, so very short clicks may be missed");
        _screenSaver = ScreenSaverSwitch.TryFind();
        if (_screenSaver is null)
            Log.Warning("display: the window library's screen-saver switch cannot be found; the screen may dim during play");
        _pacer = new FramePacer(DisplayRefresh.Of(Window.Handle));
        Log.Info($"window open: {GraphicsDevice.Adapter.Description}, {_pictures.PageCount} atlas pages, display at {_pacer.RefreshRate} Hz");
    }

    /// <summary>
    /// The session goes before the audio and fonts it was given, and the renderer before the fonts
    /// and pictures it draws with. The null checks let this run after a load that stopped halfway.
    /// </summary>
    protected override void UnloadContent()
    {
        _pointerWatch?.Dispose();
        _session?.Dispose();
        (_audio as IDisposable)?.Dispose();
        _renderer?.Dispose();
        _fonts?.Dispose();
        _pictures?.Dispose();
        _present?.Dispose();
        _canvas?.Dispose();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_session is null)
            return;
        // Asked from outside (a signal): the window closes the usual way, and the save with it.
        if (_settings.Stop.Reason is not null)
        {
            Exit();
            return;
        }

        MatchBackBufferToWindow();
        _events.Clear();
        ReadInput();
        foreach (var input in _events)
            _session.Enqueue(input);

        _session.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
        _screenSaver?.Update(DeviceInfo.neverSleep, IsActive);
        (_audio as DesktopAudioDevice)?.Update();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_session is null || _canvas is null || _renderer is null || _present is null)
            return;

        _drawList.Clear();
        _session.Fill(_drawList);
        if (DrawsStraightToBackBuffer())
        {
            GraphicsDevice.Clear(XnaColor.Black);
            _renderer.Draw(_drawList);
        }
        else
        {
            DrawThroughCanvas(_canvas, _renderer, _present);
        }

        base.Draw(gameTime);
        _framesDrawn++;
        if (_framesDrawn == 1)
            Log.Info($"first frame drawn {StartupClock.MillisecondsSinceProcessStart()} ms after the process started");
        if (_settings.FrameLimit is { } limit && _framesDrawn >= limit)
            Finish();
    }

    // A window of the canvas's size shows the canvas pixel for pixel, so the canvas and its full-screen copy are
    // skipped; a frame that is saved as a picture still goes through the canvas, because some drivers (the
    // offscreen one among them) hand the back buffer back wrong.
    private bool DrawsStraightToBackBuffer()
    {
        var buffer = GraphicsDevice.PresentationParameters;
        if (buffer.BackBufferWidth != Letterbox.CanvasWidth || buffer.BackBufferHeight != Letterbox.CanvasHeight)
            return false;
        if (_screenshots is { HasPending: true })
            return false;
        var savesThisFrame = _settings.ScreenshotPath is not null && _settings.FrameLimit is { } limit && _framesDrawn + 1 >= limit;
        return !savesThisFrame;
    }

    private void DrawThroughCanvas(RenderTarget2D canvas, DrawListRenderer renderer, SpriteBatch present)
    {
        GraphicsDevice.SetRenderTarget(canvas);
        GraphicsDevice.Clear(XnaColor.Black);
        renderer.Draw(_drawList);
        GraphicsDevice.SetRenderTarget(null);
        _screenshots?.TakePending(canvas, present);

        GraphicsDevice.Clear(BarColor);
        var box = Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        if (box.IsEmpty)
            return;
        present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        present.Draw(canvas, new Rectangle(box.X, box.Y, box.Width, box.Height), XnaColor.White);
        present.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_pacer is null)
            return;
        var now = Stopwatch.GetElapsedTime(0);
        if (_frameReport.Count(now) is { } report)
            Log.Info(report);
        var wasLimiting = _pacer.Limiting;
        var wait = _pacer.AfterPresent(now);
        if (_pacer.Limiting && !wasLimiting)
            Log.Info($"display: frames came faster than the {_pacer.RefreshRate} Hz refresh (vertical sync has no effect); holding them to it");
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
    }

    private void Finish()
    {
        if (_settings.ScreenshotPath is { } path && _canvas is not null)
        {
            // Saves the canvas, not the window, so the picture has the canvas size and no bars.
            // The flag is set only once Save has returned, so a failed save leaves it false.
            Screenshot.Save(_canvas, path);
            ScreenshotSaved = true;
            Log.Info($"screenshot of frame {_framesDrawn} saved to {path}");
        }
        Exit();
    }

    private void ReadInput()
    {
        if (_fullScreenAsked)
        {
            // The key handler only sets this flag; the switch happens here, inside the frame.
            // Clearing it makes one request toggle once.
            _fullScreenAsked = false;
            _graphics.ToggleFullScreen();
            // Forgets the matched size, so the next frame compares the back buffer again even if
            // the window kept its size.
            _lastMatchedClient = Point.Zero;
        }

        // Keys enter the frame's list ahead of pointer events, in the order they arrived. Without
        // the clear that follows, they would be sent again every frame.
        _events.AddRange(_keyEvents);
        _keyEvents.Clear();

        _rawPointer.Clear();
        if (_pointerWatch is not null)
        {
            _pointerWatch.Drain(_rawPointer);
        }
        else
        {
            var mouse = Mouse.GetState(Window);
            _polledPointer.Sample(mouse.X, mouse.Y, mouse.LeftButton == ButtonState.Pressed, mouse.ScrollWheelValue, _rawPointer);
        }
        var client = Window.ClientBounds;
        // The span looks straight into the list's storage, so nothing may be added to the list
        // while Translate reads it.
        _pointer.Translate(CollectionsMarshal.AsSpan(_rawPointer), Letterbox.Fit(client.Width, client.Height), _events);
    }

    // Key events arrive while the window pumps its messages; they are handed to the game in the next frame.
    private void OnKeyDown(object? sender, InputKeyEventArgs e)
    {
        var keyboard = Keyboard.GetState();
        var gesture = KeyMap.WithModifier(e.Key, keyboard.IsKeyDown(Keys.LeftControl) || keyboard.IsKeyDown(Keys.RightControl),
            keyboard.IsKeyDown(Keys.LeftShift) || keyboard.IsKeyDown(Keys.RightShift));
        // A gesture is a press of its own each time, as the player repeats it.
        if (gesture != Key.None)
        {
            _keyEvents.Add(InputEvent.Down(gesture));
            _keyEvents.Add(InputEvent.Up(gesture));
            return;
        }
        var key = KeyMap.ToGame(e.Key);
        if (!_keys.Press(key))
            return;
        _keyEvents.Add(InputEvent.Down(key));
        if (key == Key.F11)
            _fullScreenAsked = true;
        if (key == Key.F12)
            Brinewick.Game.Services.Screenshots.Take(_session?.Runtime);
    }

    // Typed characters come already laid out by the keyboard and the input method; editing keys and control
    // characters arrive as keys, and a character typed with Ctrl held is a shortcut rather than text.
    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        var keyboard = Keyboard.GetState();
        if (char.IsControl(e.Character) || keyboard.IsKeyDown(Keys.LeftControl) || keyboard.IsKeyDown(Keys.RightControl))
            return;
        _keyEvents.Add(InputEvent.Typed(e.Character));
    }

    private void OnKeyUp(object? sender, InputKeyEventArgs e)
    {
        var key = KeyMap.ToGame(e.Key);
        if (_keys.Release(key))
            _keyEvents.Add(InputEvent.Up(key));
    }

    // The back buffer follows the window, so the canvas is scaled once, by the letterbox, never stretched
    // twice. Checked every frame because a full-screen switch may or may not resize the window (it does
    // not without a window manager), and each new size is tried once so a refusal cannot loop.
    private void MatchBackBufferToWindow()
    {
        var client = Window.ClientBounds.Size;
        if (client.X <= 0 || client.Y <= 0 || client == _lastMatchedClient)
            return;
        // Recorded before the change is tried. If the window grows from 1280×720 to 1600×900, this
        // frame applies the new size and the next returns early above.
        _lastMatchedClient = client;

        var buffer = GraphicsDevice.PresentationParameters;
        if (buffer.BackBufferWidth == client.X && buffer.BackBufferHeight == client.Y)
            return;
        _graphics.PreferredBackBufferWidth = client.X;
        _graphics.PreferredBackBufferHeight = client.Y;
        // The preferred sizes take effect only with this call, which is skipped above when the
        // buffer already fits.
        _graphics.ApplyChanges();
    }
}
