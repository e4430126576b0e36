/*
 * Builds the sceneries of the cities and checks that their props leave the lanes free, that the
 * ground reaches past the edges of the view and that the ground's SVG layers are sound. Shown adds
 * a scenery to the scene and runs two steps, and GroundOf then takes the picture from its sprite.
 * The layers are read as text or XML, without being drawn.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Scenery;

namespace Hollowgate.Tests.ContentTests;

public sealed class SceneryTests
{
    private const int TriangleBudget = 9000;

    public static TheoryData<int> Cities => [.. Enumerable.Range(0, Sceneries.Count)];

    [Theory]
    [MemberData(nameof(Cities))]
    public void ACityKeepsItsLanesClearAndItsGroundFillsBothViews(int city)
    {
        using var app = new TestApp();
        var scenery = Shown(app, city);

        // A city's props must all be in one mesh, so this count covers the whole city.
        var props = Assert.Single(scenery.GetAllInChildren<MeshRenderer>()).Mesh!;
        Assert.InRange(props.TriangleCount, 1, TriangleBudget);
        // The outermost lane plus a margin of 0.6. Taking the absolute X below applies it to both
        // sides.
        var lanesEdge = FieldLayout.LaneX(FieldLayout.LaneCount - 1) + 0.6f;
        // Points at a height of 2.5 or more may hang over the lanes, and those at or behind Z 0
        // are not restricted.
        Assert.DoesNotContain(props.Positions, point => MathF.Abs(point.X) < lanesEdge && point.Z > 0 && point.Y < 2.5f);

        var ground = scenery.GetInChildren<SpriteRenderer>()!.Bounds;
        var camera = app.Add(new Camera { FieldOfView = FieldLayout.FieldOfView });
        camera.Transform.EulerAngles = new Vector3(FieldLayout.CameraPitch, 0, 0);
        foreach (var view in new[] { FieldLayout.HomeView, FieldLayout.UpgradeView })
        {
            camera.Transform.Position = view;
            // Two opposite corners of the screen stand for the whole view.
            foreach (var corner in new[] { Vector2.Zero, Screen.Size })
            {
                var ray = camera.RayThrough(corner);
                // Follows the ray to height 0. From a height of 10 with a direction Y of -0.5 the
                // quotient is -20, so the point lies 20 directions ahead, where Y is 10 - 10 = 0.
                var offset = Vector3.Abs(ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y) - ground.Center);
                Assert.True(offset.X < ground.Size.X / 2 && offset.Z < ground.Size.Z / 2, $"A gap shows from {view}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void EachLayerOfTheGroundIsADocumentThatHoldsWhatItsShapesReferTo(int city)
    {
        using var app = new TestApp();
        var ground = GroundOf(Shown(app, city));
        Assert.InRange(ground.LayerCount, 2, 40);
        for (var layer = 0; layer < ground.LayerCount; layer++)
        {
            // Loading fails on a layer that is not well-formed XML. Each layer must also define
            // the ids it uses, as it cannot refer to another document.
            var document = XDocument.Load(ground.Open(layer));
            var ids = document.Descendants().Select(element => (string?)element.Attribute("id")).OfType<string>().ToHashSet();
            var references = document.Descendants().Attributes().Select(attribute => Regex.Match(attribute.Value, @"url\(#([^)]+)\)"));
            Assert.All(references.Where(found => found.Success), found => Assert.Contains(found.Groups[1].Value, ids));
        }
    }

    [Fact]
    public void OnlyTheCityThatIsShownIsBuilt()
    {
        using var game = new TestGame(("CITY", 3));
        var built = game.Match.mapController.mapManager.maps.Select(map => map.GetInChildren<MeshRenderer>() is not null);
        // City 3 of the profile is the third map, index 2. The other maps exist but have no mesh.
        Assert.Equal([false, false, true, false, false, false], built);
    }

    [Fact]
    public void TheGroundIsTheSameWhereNumbersAreWrittenWithACommaAndALongMinus()
    {
        using var app = new TestApp();
        // The invariant culture is read-only, so a clone is changed instead.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (foreign.NumberFormat.NumberDecimalSeparator, foreign.NumberFormat.NegativeSign) = (",", "\u2212");
        var own = CultureInfo.CurrentCulture;
        try
        {
            Assert.Equal(HarbourGround(CultureInfo.InvariantCulture), HarbourGround(foreign));
        }
        finally
        {
            // Puts the culture back even when the comparison fails, so that it does not leak into
            // code run later on this thread.
            CultureInfo.CurrentCulture = own;
        }

        string HarbourGround(CultureInfo culture)
        {
            // Set before the scenery is built, because the numbers are turned into text during
            // building or opening.
            CultureInfo.CurrentCulture = culture;
            var ground = GroundOf(Shown(app, 2));
            return string.Concat(Enumerable.Range(0, ground.LayerCount).Select(layer => new StreamReader(ground.Open(layer)).ReadToEnd()));
        }
    }

    private static SceneObject Shown(TestApp app, int city)
    {
        var scenery = Scenes.Add(Sceneries.Build(city));
        app.Step(2);
        return scenery;
    }

    private static SvgPicture GroundOf(SceneObject scenery) => (SvgPicture)scenery.GetInChildren<SpriteRenderer>()!.Picture!;
}
