using System.Runtime.InteropServices;
using Brinewick.Desktop.Audio;
using Brinewick.Desktop.Input;
using Brinewick.Desktop.Rendering;
using Brinewick.Engine.Audio;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Input;
using Brinewick.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// The game window. Each frame feeds input to the session, steps it, draws its draw list into the
/// 1280×720 canvas target and scales that into the window between letterbox bars.
/// </summary>
internal sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    private static readonly XnaColor BarColor = new(8, 20, 32);

    private readonly GraphicsDeviceManager _graphics;
    private readonly HostAssets _assets;
    private readonly Func<HostServices, GameSession> _startSession;
    private readonly DesktopRunSettings _settings;
    private readonly DrawList _drawList = new();
    private readonly PointerTracker _pointer = new();
    private readonly KeyTracker _keys = new();
    private readonly List<InputEvent> _events = [];
    private readonly List<Key> _heldKeys = [];

    private RenderTarget2D? _canvas;
    private SpriteBatch? _present;
    private DrawListRenderer? _renderer;
    private PictureTextures? _pictures;
    private FontFaces? _fonts;
    private IAudioDevice? _audio;
    private GameSession? _session;
    private bool _f11Held;
    private Point _lastMatchedClient;
    private int _framesDrawn;

    public DesktopGame(HostAssets assets, DesktopRunSettings settings, Func<HostServices, GameSession> startSession)
    {
        _assets = assets;
        _settings = settings;
        _startSession = startSession;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Letterbox.CanvasWidth,
            PreferredBackBufferHeight = Letterbox.CanvasHeight,
            SynchronizeWithVerticalRetrace = true,
            // Borderless full screen: no display mode change, instant toggling.
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Brinewick";
        Window.AllowUserResizing = true;
    }

    /// <summary>Whether a smoke run wrote its screenshot.</summary>
    public bool ScreenshotSaved { get; private set; }

    protected override void LoadContent()
    {
        _canvas = new RenderTarget2D(GraphicsDevice, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _present = new SpriteBatch(GraphicsDevice);
        _pictures = new PictureTextures(GraphicsDevice, _assets.Pages, _assets.Regions);
        _fonts = new FontFaces(_assets.Fonts);
        _renderer = new DrawListRenderer(GraphicsDevice, _pictures, _fonts);
        _audio = DesktopAudioDevice.Open(_assets.Clips);
        _session = _startSession(new HostServices(_audio, new FontTextMeasurer(_fonts)));
        Log.Info($"window open: {GraphicsDevice.Adapter.Description}, {_pictures.PageCount} atlas pages");
    }

    protected override void UnloadContent()
    {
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

        MatchBackBufferToWindow();
        _events.Clear();
        ReadInput();
        foreach (var input in _events)
            _session.Enqueue(input);

        _session.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
        (_audio as DesktopAudioDevice)?.Update();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_session is null || _canvas is null || _renderer is null || _present is null)
            return;

        _drawList.Clear();
        _session.Fill(_drawList);
        GraphicsDevice.SetRenderTarget(_canvas);
        GraphicsDevice.Clear(XnaColor.Black);
        _renderer.Draw(_drawList);
        GraphicsDevice.SetRenderTarget(null);

        GraphicsDevice.Clear(BarColor);
        var box = Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        if (!box.IsEmpty)
        {
            _present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
            _present.Draw(_canvas, new Rectangle(box.X, box.Y, box.Width, box.Height), XnaColor.White);
            _present.End();
        }

        base.Draw(gameTime);
        _framesDrawn++;
        if (_settings.FrameLimit is { } limit && _framesDrawn >= limit)
            Finish();
    }

    private void Finish()
    {
        if (_settings.ScreenshotPath is { } path && _canvas is not null)
        {
            Screenshot.Save(_canvas, path);
            ScreenshotSaved = true;
            Log.Info($"screenshot of frame {_framesDrawn} saved to {path}");
        }
        Exit();
    }

    private void ReadInput()
    {
        var mouse = Mouse.GetState(Window);
        var client = Window.ClientBounds;
        _pointer.Sample(new PointerSample(mouse.X, mouse.Y, mouse.LeftButton == ButtonState.Pressed, mouse.ScrollWheelValue),
            Letterbox.Fit(client.Width, client.Height), _events);

        var keyboard = Keyboard.GetState();
        _heldKeys.Clear();
        foreach (var (desktop, game) in KeyMap.Keys)
            if (keyboard.IsKeyDown(desktop))
                _heldKeys.Add(game);
        _keys.Sample(CollectionsMarshal.AsSpan(_heldKeys), _events);

        var f11 = keyboard.IsKeyDown(Keys.F11);
        if (f11 && !_f11Held)
        {
            _graphics.ToggleFullScreen();
            _lastMatchedClient = Point.Zero;
        }
        _f11Held = f11;
    }

    // The back buffer follows the window, so the canvas is scaled once, by the letterbox, never stretched
    // twice. Checked every frame because a full-screen switch may or may not resize the window (it does
    // not without a window manager), and each new size is tried once so a refusal cannot loop.
    private void MatchBackBufferToWindow()
    {
        var client = Window.ClientBounds.Size;
        if (client.X <= 0 || client.Y <= 0 || client == _lastMatchedClient)
            return;
        _lastMatchedClient = client;

        var buffer = GraphicsDevice.PresentationParameters;
        if (buffer.BackBufferWidth == client.X && buffer.BackBufferHeight == client.Y)
            return;
        _graphics.PreferredBackBufferWidth = client.X;
        _graphics.PreferredBackBufferHeight = client.Y;
        _graphics.ApplyChanges();
    }
}
