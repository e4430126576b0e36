using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Modelling;
using Hollowgate.Content.Props;

namespace Hollowgate.Content.Scenery;

/// <summary>Turns a city's description into one painted ground and one mesh of props, when the city is first shown.</summary>
internal sealed class CityBuilder : Component
{
    private const int Seed = 7;

    // A face that is turned away from both views is turned away from everywhere on the way between them.
    private static readonly Vector3[] Viewpoints = [FieldLayout.HomeView, FieldLayout.UpgradeView];

    public City City { get; set; } = null!;

    // Not on waking or enabling: all six cities may be on for a moment, before the map picks one.
    protected override void OnLateUpdate()
    {
        Enabled = false;

        var shadows = new GroundShadows(Owner.Require<Atmosphere>().LightDirection);
        var props = new MeshBuilder { GroundShade = 0.22f, GroundShadeHeight = 0.5f, Shadows = shadows, Viewpoints = Viewpoints };
        var ground = new GroundPainter(new RandomSource(Seed));
        City.Paint(ground);
        ground.Bays(City.Shadow.Color);
        City.Furnish(new Street(props.Pen, ground, Owner));
        Owner.AddChild("Props").Add(new MeshRenderer { Mesh = props.Build(), IsStatic = true });

        var area = Area.Everywhere;
        Owner.Lay("Ground", new Vector3(area.Left, 0, area.Near), new SpriteRenderer
        {
            Picture = ground.Finish($"{City.Name} ground", shadows, City.Shadow.Color, City.Shadow.Opacity),
            Size = new Vector2(area.Width, area.Depth),
            Pivot = Vector2.Zero,
            Resolution = 1,
            IsSolid = true,
            IsStatic = true,
        });
    }
}
