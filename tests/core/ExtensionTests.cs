/*
 * Exercises the extension methods for text, lists, vectors, rectangles, colours, transforms and
 * cameras, with the edge cases packed into the inputs. Most tests are pure calls; those on
 * transforms and cameras first start a TestApp.
 */
using Lumora.Core.Runtime.Extensions;

namespace Hollowgate.Tests.CoreTests;

public sealed class ExtensionTests
{
    [Fact]
    public void TextsAreTidiedAndSearched()
    {
        Assert.Equal("Max HP Bonus 2", "MaxHPBonus2".UnPascalCase());
        Assert.Equal("Giant Armor", "GIANT armor".ToTitleCase());
        Assert.Equal("a\nb\nc", "a\r\nb\\nc".FixNewLine());
        // Matches do not overlap: "aa" is found at 0 and 3, and the single "a" left over is no
        // third match, hence -1.
        Assert.Equal((2, 3, -1), ("aaxaaa".OccurenceCount("aa"), "aaxaaa".NthIndexOf("aa", 2), "aaxaaa".NthIndexOf("aa", 3)));
        Assert.Equal((true, false), (" \t".IsNullOrWhitespace(), " a ".IsNullOrWhitespace()));
    }

    /// <summary>
    /// Đ and Ł do not decompose in Unicode, so they become plain letters without adding a mark to
    /// the accents. The ß has no accent and stays.
    /// </summary>
    [Theory]
    [InlineData("Được thôi", "Duoc thoi", "\u031B\u031B\u0323\u0302")]
    [InlineData("Łódź", "Lodz", "\u0301\u0301")]
    [InlineData("cafe\u0301", "cafe", "\u0301")]
    [InlineData("Straße 7", "Straße 7", "")]
    public void AccentsComeOffTheirLetters(string text, string plain, string accents) =>
        Assert.Equal((plain, accents, text != plain), (text.RemoveDiacritics(), text.GetAccent(), text.IsDiacriticsed()));

    [Theory]
    [InlineData("5 > <color=green>7</color>", "5 > 7")]
    [InlineData("<b>1</b> < 2", "1 < 2")]
    public void BothWaysOfStrippingTagsKeepLoneBrackets(string text, string plain) =>
        Assert.Equal((plain, plain), (text.StripTagsRegex(), text.StripTagsCharArray()));

    [Fact]
    public void ListsChangeInPlaceAndArraysGiveNewOnes()
    {
        List<int> list = [1, 2];
        list.AddRangeNoDuplicate([2, 3, 3]);
        // The list is [1, 2, 3] and full, so adding 4 drops the oldest value and leaves [2, 3, 4];
        // the next call removes the 3.
        list.AddValueToList(4, maxListCount: 3);
        list.AddValueToList(3, maxListCount: 3, isAdd: false);

        Assert.Equal([2, 4], list);
        // Only incoming values are filtered: the two 1s already in the array both stay.
        Assert.Equal([1, 1, 2], new[] { 1, 1 }.AddRangeNoDuplicate2([1, 2, 2]));
        Assert.Equal((true, false), (((List<int>?)null).IsNullOrEmpty(), new List<string?> { null }.IsNullOrEmpty()));
    }

    [Fact]
    public void VectorsSplitAlongABaseAndRectanglesScaleAboutAPivot()
    {
        var v = new Vector2(3, 1);
        var rect = new Rect(2, 2, 4, 2);

        // The dot product 20 over the squared length 50 gives 0.4, and 0.4 * (5, 5) is (2, 2); the
        // rejection is what remains. A zero base gives zero instead of dividing by zero.
        Assert.Equal((new Vector2(2, 2), new Vector2(1, -1)), (v.Proj(new Vector2(5, 5)), v.Rej(new Vector2(5, 5))));
        Assert.Equal(Vector2.Zero, v.Proj(Vector2.Zero));
        Assert.Equal("(3.0, 1.0, 0.3)", v.SetZ(0.26f).ToString(1));
        Assert.Equal(new Rect(0, 1, 8, 4), rect.ScaleSizeBy(2));
        // The top left corner is (2, 4), with y pointing up, so the lower edge moves from 2 to 0
        // while the left edge stays.
        Assert.Equal(new Rect(2, 0, 8, 4), rect.ScaleSizeBy(2, rect.TopLeft()));
    }

    [Fact]
    public void ColoursAndVolumesConvertEvenAtZero()
    {
        // The mean of the channels rises from 1/3 to 1/2, a factor of 1.5, and alpha is kept.
        // Black has nothing to scale and turns grey.
        Assert.Equal(new Color(0.75f, 0.375f, 0.375f, 0.5f), new Color(0.5f, 0.25f, 0.25f, 0.5f).WithBrightness(0.5f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), Color.Black.WithBrightness(0.5f));
        // Zero volume stops at -144, where the logarithm would give minus infinity.
        Assert.Equal((-144f, -20f), (0f.ToDecibel(), 0.1f.ToDecibel()));
        Assert.Equal(0.3f, 0.3f.ToDecibel().ToLinear(), 1e-5f);
    }

    [Fact]
    public void TransformSettersTouchOnlyTheirAxesInTheirOwnSpace()
    {
        using var app = new TestApp();
        var child = new SceneObject("Parent", new Transform { LocalPosition = new Vector3(10) }).AddChild("Child").Transform;

        // These are world coordinates: under a parent at 10 they become local 1 and 3.
        child.SetXZ(11, 13);
        child.TranslateY(2);
        child.SetScaleY(3);
        child.FlipYZ();
        child.SetLocalRotationX(20);
        child.SetRotationY(40);

        Assert.Equal((new Vector3(1, 2, 3), new Vector3(1, -3, -1)), (child.LocalPosition, child.LocalScale));
        Assert.Equal(new Vector3(20, 40, 0), child.EulerAngles.Round(2));
    }

    [Fact]
    public void AFlatCameraConvertsBetweenUnitsAndPixels()
    {
        using var app = new TestApp();
        Screen.Size = new Vector2(512, 1024);
        var camera = app.Add(new Camera { Orthographic = true, HalfHeight = 4 });
        camera.Transform.Position = new Vector3(1, 0, -10);

        // Twice the half height is 8 units for 1024 pixels, hence 128 pixels per unit and a view 4
        // units wide.
        Assert.Equal(128, camera.Unit2Pixels2D());
        Assert.Equal(new Rect(-1, -4, 4, 8), camera.GetScreenRect());
        Assert.Equal(new Rect(0, 448, 256, 128), camera.ToScreenRect(new Bounds(Vector3.Zero, new Vector3(2, 1, 1))));
        Assert.Equal(new Vector2(2, 1), camera.ToWorldSize(new Bounds(Vector3.Zero, new Vector3(256, 128, 0))));
        Assert.Equal(new Vector3(-1, 4, 0), camera.EdgePosition(ScreenAnchor.TopLeft, 10));
    }
}
