using System.Runtime.InteropServices;
using Pomvale.Desktop.Text;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pomvale.Desktop.Rendering;

/// <summary>Draws one picture of a running engine: the world, the texts that stand in it, and the interface.</summary>
public sealed class Renderer
{
    const int Samples = 4;

    /// <summary>
    /// The least share of the screen that a box of the interface must take to be looked for behind it: a small box
    /// hides little, and each is asked about every triangle near it.
    /// </summary>
    const float LeastCover = 0.02f;

    readonly GL gl;
    readonly MeshRenderer meshes;
    readonly SceneCollector scene;
    readonly PortraitStudio studio;
    readonly QuadBatch quads;
    readonly Atlas atlas;
    readonly SpriteSheet sprites;
    readonly Painter painter;
    readonly List<Rect> boxes = [];
    readonly List<Vector4> covers = [];
    Vector4[] shownCovers = [];
    RenderTarget? multisampled;
    StillLayer? stillLayer;

    public Renderer(GL gl, Fonts fonts)
    {
        this.gl = gl;
        meshes = new MeshRenderer(gl);
        scene = new SceneCollector(meshes);
        studio = new PortraitStudio(gl, meshes);
        quads = new QuadBatch(gl);
        atlas = new Atlas(gl);
        sprites = new SpriteSheet(atlas, studio);
        painter = new Painter(quads, sprites, new GlyphSheet(atlas), fonts);

        var driver = gl.GetStringS(StringName.Renderer);
        Multisamples = !((string[])["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"]).Any(
            driver.Contains
        );
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Whether what stands still is kept from one picture to the next, where that pays. Off, all is drawn anew.</summary>
    internal bool KeepsStill { get; set; } = true;

    /// <summary>How many models are kept in the still layer.</summary>
    internal int StillModels => stillLayer?.Count ?? 0;

    /// <summary>Smooth edges. Off by default on a software renderer, where they double the time of a frame.</summary>
    public bool Multisamples { get; set; }

    public void Draw(Engine engine)
    {
        var (width, height) = ((int)engine.Screen.Size.X, (int)engine.Screen.Size.Y);
        engine.Canvas.UpdateLayout();
        engine.Scene.PrepareToDraw();

        scene.Collect(engine.Scene, engine.Camera);
        atlas.Prepare(engine.Canvas.Scale);
        // The interface is painted on another core while this one hands the world to the driver. A new portrait
        // needs the driver to be photographed, so a picture that wants one has its interface painted again here.
        sprites.CanPhotograph = false;
        var painting = Task.Run(() => PaintInterface(engine));
        try
        {
            DrawWorld(engine, width, height);
        }
        catch
        {
            SideWork.Settle(painting);
            throw;
        }
        painting.GetAwaiter().GetResult();
        sprites.CanPhotograph = true;
        if (sprites.MissedPhotograph)
        {
            sprites.PhotographMissed();
            PaintInterface(engine);
        }
        if (atlas.IsFull)
        {
            atlas.Clear();
            PaintInterface(engine);
        }
        atlas.Send();
        RenderTarget.UseWindow(gl, width, height);
        quads.Draw(atlas, engine.Screen.Size);
    }

    /// <summary>The picture that was drawn last and not yet presented.</summary>
    public SKBitmap Capture(Screen screen) =>
        RenderTarget.Read(gl, (int)screen.Size.X, (int)screen.Size.Y, SKAlphaType.Opaque);

    /// <summary>
    /// Starts building, on other threads, the meshes of what stands in the world and the models of the icons shown.
    /// </summary>
    public void Prebuild(Engine engine)
    {
        meshes.Prebuild(SceneCollector.MeshesIn(engine.Scene.Root));
        studio.Prebuild(engine.Canvas.Root);
    }

    public SKBitmap Photograph(PortraitSprite portrait, int size) => studio.Photograph(portrait, size);

    void DrawWorld(Engine engine, int width, int height)
    {
        if (Multisamples && multisampled?.Size != (width, height))
        {
            multisampled?.Dispose();
            multisampled = new RenderTarget(gl, width, height, Samples);
        }

        var target = Multisamples ? multisampled : null;
        if (target is null)
            RenderTarget.UseWindow(gl, width, height);
        target?.Use(width, height);
        // Where the renderer is software, copying what stands still is cheaper than drawing it again.
        var layer = Multisamples || !KeepsStill ? null : stillLayer ??= new StillLayer(gl);
        var covers = Covers(engine.Canvas, width, height);
        meshes.Draw(engine.Camera.ViewProjection, engine.Scene.Atmosphere, covers, layer, (width, height));
        target?.CopyToWindow();
    }

    /// <summary>
    /// The boxes that the interface paints over wholly, as left, bottom, right and top from −1 to 1 across the
    /// screen: what lies behind one need not be drawn.
    /// </summary>
    Vector4[] Covers(Canvas canvas, int width, int height)
    {
        boxes.Clear();
        canvas.Root.FindCovers(boxes);
        var least = LeastCover * canvas.Size.X * canvas.Size.Y;
        var toScreen = new Vector2(canvas.Scale) / new Vector2(width, height);
        covers.Clear();
        foreach (var box in boxes)
            if (box.Width * box.Height >= least)
            {
                var (topLeft, bottomRight) = (box.Position * toScreen, (box.Position + box.Size) * toScreen);
                covers.Add(new(2 * topLeft.X - 1, 1 - 2 * bottomRight.Y, 2 * bottomRight.X - 1, 1 - 2 * topLeft.Y));
            }
        // What was seen last is kept with the covers it was seen under, so new covers take an array of their own.
        if (!CollectionsMarshal.AsSpan(covers).SequenceEqual(shownCovers))
            shownCovers = [.. covers];
        return shownCovers;
    }

    void PaintInterface(Engine engine)
    {
        var (camera, canvas) = (engine.Camera, engine.Canvas);
        painter.Begin(canvas.Scale, canvas.Size);
        foreach (var (label, position) in scene.Labels)
        {
            var point = camera.WorldToScreen(position);
            if (point.Z <= 0)
                continue;
            painter.Transform =
                Matrix3x2.CreateScale(WorldLabel.ScaleAt(camera, canvas, point.Z) * label.LocalScale.X)
                * Matrix3x2.CreateTranslation(point.AsVector2() / canvas.Scale);
            painter.Draw(label.Layout, -label.Layout.Size / 2, label.Color);
        }
        painter.Transform = Matrix3x2.Identity;
        canvas.Paint(painter);
    }
}
