/*
 * Turns SVG path text into painted shapes on a Skia canvas. Circle and Rounded write such text, so
 * shapes can be joined by adding strings. The canvas verbs all lead to Apply, which parses the
 * text, asks for a paint to suit and draws. What is called later lies over what came earlier.
 */
using SkiaSharp;

namespace Vellrun.Content;

/// <summary>Short strokes for painting sprites. Shapes are written as SVG path data, with y downwards.</summary>
public static class Brush
{
    public static SKColor Sk(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Two half arcs from the leftmost point: Circle(12, 12, 10) starts at 2, 12 and goes 20 across
    /// and 20 back. It winds the opposite way from Rounded, so the two cancel where they overlap
    /// within one filled path.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    public static string Rounded(float x, float y, float width, float height, float radius)
    {
        (float r, float w, float h) = (radius, width - 2 * radius, height - 2 * radius);
        // Invariant, since a decimal comma would garble the path. Each side must be at least twice
        // the radius, or its straight run turns negative.
        return FormattableString.Invariant(
            $"M{x + r} {y}h{w}a{r} {r} 0 0 1 {r} {r}v{h}a{r} {r} 0 0 1 {-r} {r}h{-w}a{r} {r} 0 0 1 {-r} {-r}v{-h}a{r} {r} 0 0 1 {r} {-r}z");
    }

    public static SKPath Shape(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");

    public static SKPaint Solid(Color color) => new() { Color = color.Sk(), IsAntialias = true };

    public static SKPaint Line(Color color, float width)
    {
        SKPaint paint = Solid(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round,
            SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>A gradient from the top of a shape to its bottom.</summary>
    public static SKPaint Graded(SKRect bounds, params Color[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0f, bounds.Top), new(0f, bounds.Bottom), [.. colors.Select(Sk)],
            SKShaderTileMode.Clamp),
    };

    extension(SKCanvas canvas)
    {
        public void Fill(string shape, Color color) => canvas.Apply(shape, _ => Solid(color));

        /// <summary>Fills a shape's parts one by one, so that overlapping ones join whichever way they were drawn.</summary>
        public void FillEach(string shape, Color color)
        {
            // Splits at a capital M only, so each part has to open with an absolute move.
            foreach (string part in shape.Split('M', StringSplitOptions.RemoveEmptyEntries))
                canvas.Fill($"M{part}", color);
        }

        public void Grade(string shape, params Color[] topToBottom) => canvas.Apply(shape, bounds => Graded(bounds, topToBottom));

        public void Stroke(string shape, Color color, float width) => canvas.Apply(shape, _ => Line(color, width));

        public void Blur(string shape, Color color, float softness) => canvas.Apply(shape, _ =>
        {
            SKPaint paint = Solid(color);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            return paint;
        });

        /// <summary>Rubs out what was painted within a shape, or along it when a width is given.</summary>
        public void Erase(string shape, float width = 0f) => canvas.Apply(shape, _ =>
        {
            SKPaint paint = width > 0f ? Line(Color.Black, width) : Solid(Color.Black);
            // DstOut keeps what is there times one minus the paint's alpha, so the black counts
            // only by its opacity.
            paint.BlendMode = SKBlendMode.DstOut;
            return paint;
        });

        // Hands the mix the outline's tight bounds, without any stroke width, so a gradient spans
        // the shape from edge to edge. The paint that comes back is disposed here after drawing.
        private void Apply(string shape, Func<SKRect, SKPaint> mix)
        {
            using SKPath path = Shape(shape);
            using SKPaint paint = mix(path.TightBounds);
            canvas.DrawPath(path, paint);
        }
    }
}
