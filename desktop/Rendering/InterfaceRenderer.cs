using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Pictures;
using Hollowgate.Desktop.Text;
using Hollowgate.Engine.UI;

namespace Hollowgate.Desktop.Rendering;

/// <summary>Draws the interface's commands. Whatever is at rest is put on whole pixels, where it is sharpest.</summary>
internal sealed class InterfaceRenderer(QuadBatch batch, PictureTextures pictures, TextPainter text)
{
    private const float RestTolerance = 1e-3f;

    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    /// <summary>Adds the commands' quads to the batch, which draws them when it is next flushed.</summary>
    public void Add(ReadOnlySpan<DrawCommand> commands, Surface surface)
    {
        batch.Begin(surface);
        foreach (ref readonly DrawCommand command in commands)
        {
            var brush = new Brush { Grey = command.Grey, Clip = command.Clip is { } clip ? ToPixels(clip) : null };
            if (command.Text is { } block)
                DrawText(command, block, brush);
            else
                DrawQuad(command, brush with { Shine = command.Shine.Strength });
        }
    }

    private static PixelRect ToPixels(Rect rect)
    {
        Vector2 min = Vector2.Round(rect.Min);
        Vector2 size = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.Zero);
        return new PixelRect((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Neither turned nor scaled, so that one pixel of its picture covers one pixel of the screen.</summary>
    private static bool IsAtRest(in DrawCommand command)
    {
        Matrix3x2 scale = command.ToScreen * (1 / command.PixelsPerUnit);
        return MathF.Abs(MathF.Abs(scale.M11) - 1) + MathF.Abs(MathF.Abs(scale.M22) - 1) + MathF.Abs(scale.M12) < RestTolerance;
    }

    private static Vector4 Tinted(in DrawCommand command, Color color) =>
        (color * command.Tint).Shaded(command.Brightness).Premultiplied();

    private void DrawQuad(in DrawCommand command, Brush brush)
    {
        Vector4 color = Tinted(command, Color.White);
        if (command.Picture is { } picture)
            brush = brush with { Texture = pictures.Get(picture, command.PictureSize * command.PixelsPerUnit).Id };
        else if (color.W == 1)
            brush = brush with { IsSolid = true };

        Patch area = command.Rect;
        Patch uv = command.Uv;
        bool isAtRest = IsAtRest(command);
        Patch snapped = isAtRest ? Snap(command) : default;
        Span<QuadVertex> corners = batch.Add(brush);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 pixel = isAtRest ? snapped.Corner(i) : Vector2.Transform(area.Corner(i), command.ToScreen);
            corners[i] = new QuadVertex(new Vector3(pixel, 0), new Vector3(uv.Corner(i), command.Shine.At(area.Corner(i))), color);
        }
    }

    private static Patch Snap(in DrawCommand command)
    {
        Vector2 min = Vector2.Transform(command.Rect.Min, command.ToScreen);
        Vector2 max = Vector2.Transform(command.Rect.Max, command.ToScreen);

        // A whole picture keeps the size of its texture; slices must meet their neighbours instead. Rounding half
        // pixels up, with a margin, keeps two sums that differ in their last digit on the same side.
        static Vector2 Whole(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));
        bool isWhole = command.Picture is not null && command.Uv == WholePicture;
        Vector2 size = Vector2.CopySign(Vector2.Round(command.Rect.Size * command.PixelsPerUnit), max - min);
        return new Patch(Whole(min), isWhole ? Whole(min) + size : Whole(max));
    }

    private void DrawText(in DrawCommand command, TextBlock block, Brush brush)
    {
        TextStyle style = block.Style;
        float scale = command.PixelsPerUnit;
        text.Layout.Clear();
        for (int i = 0; i < block.Runs.Count; i++)
        {
            TextRun run = block.Runs[i];
            text.Layout.Append(run.Text, Tinted(command, run.Color is { } own ? own with { A = own.A * style.Color.A } : style.Color));
        }

        text.Layout.Arrange(
            block.Box * scale, style.Alignment, style.Size * scale, style.OutlineWidth * scale, style.Wrap, style.ShrinkToFit);

        Matrix3x2 plane = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateTranslation(command.Rect.Min) * command.ToScreen;
        if (IsAtRest(command))
            plane.Translation = Vector2.Round(plane.Translation);
        text.Paint(batch, brush, new Matrix4x4(plane), Tinted(command, style.OutlineColor) * style.Color.A);
    }
}
