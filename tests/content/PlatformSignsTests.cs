using Hollowgate.Content;
using Hollowgate.Content.Tables;
using Hollowgate.Desktop.Pictures;
using Hollowgate.Desktop.Text;
using Orvane;
using SkiaSharp;

namespace Hollowgate.Tests.ContentTests;

public sealed class PlatformSignsTests : IDisposable
{
    // Of the level's font size: about three pixels in a window 540 wide, on the row farther from the camera.
    private const float LeastGap = 0.2f;

    private readonly Typeface typeface = new();

    public void Dispose() => typeface.Dispose();

    // Measured across the signs in the world's units: the view keeps its shape in any window, so this holds at every size.
    [Fact]
    public void TheLevelAndTheAmmunitionStandApartWhateverTheySay()
    {
        // The highest level, and the soldier who holds the most.
        var tables = new GameTables(Embedded.Open);
        int levels = tables.PlatformLevels.rawUpgradePlatforms.Count;
        using var game = new TestBattle(tables.Soldiers.rawsoldiers.MaxBy(row => row.ammoLimit)!.SoldierType, levels - 1);
        game.PlayWave(TestBattle.Straggler);
        game.Step(3);
        Platform platform = game.Map.allPlatforms[0];
        WorldText level = platform.txLevel, count = game.Soldier.tAmmo;

        Transform board = level.Transform.Parent!;
        Assert.True(Matrix4x4.Invert(board.WorldMatrix, out Matrix4x4 toBoard));
        float Across(Transform sign) => Vector3.Transform(sign.Position, toBoard).X;
        (float Left, float Right) Spanned(SpriteRenderer sprite, float from = 0, float to = 1) =>
            (Across(sprite.Transform) + (from - 0.5f) * sprite.Size.X, Across(sprite.Transform) + (to - 0.5f) * sprite.Size.X);

        SpriteRenderer[] signs = [.. board.Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true)];
        (float Left, float Right) plate = Spanned(signs.Single(sign => sign.Owner.Name == "Plate"));
        (float Left, float Right) frame = Spanned(signs.Single(sign => sign.Owner.Name == "Frame"));
        SpriteRenderer icon = platform.iconBullet.Get<SpriteRenderer>()!;
        (float inkFrom, float inkTo) = Inked((SvgPicture)icon.Picture!);
        (float Left, float Right) bullet = Spanned(icon, inkFrom, inkTo);

        float widestLevel = Enumerable.Range(1, levels).Max(shown => HalfWidth($"Lv {shown}", level));
        float widestCount = Enumerable.Range(0, game.Soldier.maxAmmo + 1).Max(shown => HalfWidth($"{shown}", count));
        float countAt = Across(count.Transform);

        Assert.True(widestLevel <= (plate.Right - plate.Left) / 2, "The highest level runs off its plate");
        Assert.True(bullet.Left - plate.Right >= LeastGap * level.Size, $"The bullet is {bullet.Left - plate.Right} from the level");
        Assert.True(countAt - widestCount >= bullet.Right, "The count covers the bullet");
        Assert.True(countAt + widestCount <= frame.Right, "The count runs off its bar");
    }

    /// <summary>Half the width of a text with its outline, laid out as the renderer does.</summary>
    private float HalfWidth(string text, WorldText shown)
    {
        var layout = new TextLayout(typeface.Advance);
        layout.Append(text, Vector4.One);
        layout.Arrange(Vector2.Zero, shown.Pivot, shown.Size, shown.Size * shown.OutlineWidth);

        // The glyphs are drawn a little bolder than the typeface.
        float spread = layout.Outline + 0.02f * shown.Size, half = 0;
        foreach (Letter letter in layout.Letters)
        {
            using SKPath shape = typeface.Shape(letter.Character, shown.Size);
            if (!shape.IsEmpty)
                half = MathF.Max(half, MathF.Max(-letter.Position.X - shape.Bounds.Left, letter.Position.X + shape.Bounds.Right));
        }

        return half + spread;
    }

    /// <summary>Where a picture has ink, from 0 at its left edge to 1 at its right.</summary>
    private static (float Left, float Right) Inked(SvgPicture picture)
    {
        using var bitmap = new SKBitmap((int)picture.Size.X, (int)picture.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        SvgRasteriser.Draw(picture, bitmap, bottomRowFirst: false);
        bool IsInked(int x) => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 0);
        int first = Enumerable.Range(0, bitmap.Width).First(IsInked), last = Enumerable.Range(0, bitmap.Width).Last(IsInked);
        return ((float)first / bitmap.Width, (last + 1f) / bitmap.Width);
    }
}
