using Microsoft.Xna.Framework.Graphics;

namespace Hollowcrest.Desktop;

/// <summary>Puts a draw list on the screen.</summary>
internal sealed class Painter
{
    private readonly GraphicsDevice device;
    private readonly ArtLibrary art;
    private readonly PixelTextures pixelTextures;
    private readonly TextLines textLines;
    private readonly Geometry geometry;
    private readonly SpriteEffect effect;
    private readonly Paint plain;
    private readonly List<Stroke> strokes = [];
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // One mipmap, the next larger than the picture on screen: sharper than a blend of two, and half the work.
    private readonly SamplerState smooth = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.5f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    public Painter(GraphicsDevice device, ArtLibrary art, Typeface typeface)
    {
        this.device = device;
        this.art = art;
        pixelTextures = new PixelTextures(device);
        textLines = new TextLines(device, typeface);
        geometry = new Geometry(device);
        effect = new SpriteEffect(device);

        using var white = new Raster(1, 1, canvas => canvas.Clear(SkiaSharp.SKColors.White));
        plain = white.Upload(device);
    }

    public void Paint(DrawList list, Viewport viewport)
    {
        var scale = new Vector2(viewport.Width, -viewport.Height) / list.View.Size;
        var toPixels = Matrix3x2.CreateTranslation(-list.View.X, -list.View.Max.Y) * Matrix3x2.CreateScale(scale);
        Gather(list, pixelsPerUnit: scale.X);

        device.Clear(ClearOptions.Target, new Xna.Color(list.Background.R, list.Background.G, list.Background.B), 0, 0);
        if (strokes.Count > 0)
            DrawStrokes(viewport, toPixels);

        pixelTextures.EndFrame();
        textLines.EndFrame();
    }

    private static Xna.Rectangle ScissorOf(Rect clip, Viewport viewport, Matrix3x2 toPixels)
    {
        var min = Vector2.Round(Vector2.Transform(clip.Min, toPixels));
        var max = Vector2.Round(Vector2.Transform(clip.Max, toPixels));
        return new(viewport.X + (int)min.X, viewport.Y + (int)max.Y, (int)(max.X - min.X), (int)(min.Y - max.Y));
    }

    private void Gather(DrawList list, float pixelsPerUnit)
    {
        strokes.Clear();
        geometry.Clear();
        geometry.Add(list.Vertices, list.Indices);
        foreach (var command in list.Commands)
        {
            var (first, count) = (command.FirstIndex, command.IndexCount);
            Paint paint;
            if (command.Text is { } text)
            {
                first = geometry.IndexCount;
                paint = textLines.AddTo(geometry, text, pixelsPerUnit);
                count = geometry.IndexCount - first;
            }
            else
            {
                paint = PaintOf(command);
            }

            var blend = paint.IsOpaque && geometry.IsSolid(first, count) ? BlendState.Opaque : BlendState.AlphaBlend;

            // Scenery is most of a frame's pixels, and filtering it would only blur it and cost four times the reads.
            var isLifeSize = geometry.IsLifeSize(first, count, paint.Texture, pixelsPerUnit);
            strokes.Add(new(paint.Texture, blend, isLifeSize ? SamplerState.PointClamp : smooth, command.Clip, first, count));
        }
    }

    private Paint PaintOf(DrawCommand command) => command.Texture switch
    {
        SvgTexture picture => art.PaintOf(picture, device),
        PixelTexture picture => pixelTextures.PaintOf(picture),
        _ => plain,
    };

    private void DrawStrokes(Viewport viewport, Matrix3x2 toPixels)
    {
        geometry.Upload();
        device.Viewport = viewport;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        effect.TransformMatrix = new Matrix4x4(toPixels);
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var stroke in strokes)
        {
            device.Textures[0] = stroke.Texture;
            device.SamplerStates[0] = stroke.Sampler;
            device.BlendState = stroke.Blend;
            device.ScissorRectangle = ScissorOf(stroke.Clip, viewport, toPixels);
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, stroke.FirstIndex, stroke.IndexCount / 3);
        }

        // The next frame's clearing must reach the bars beside the viewport too.
        device.RasterizerState = RasterizerState.CullNone;
    }

    private readonly record struct Stroke(
        Texture2D Texture, BlendState Blend, SamplerState Sampler, Rect Clip, int FirstIndex, int IndexCount);
}
