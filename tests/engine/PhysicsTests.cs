/*
 * Exercises colliders, bodies and queries in a small simulated world. Place puts an object with a
 * collider, a Feeler and perhaps a body into the scene; the Feeler then records the trigger calls
 * it receives. Contacts and motion need frames, so those tests run the TestApp before looking at
 * the records. Queries such as Raycast and OverlapSphere are expected to see changes at once,
 * without a frame between.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void BothSidesHearOneEnterAndOneExitOfAColliderMovedByItsTransform()
    {
        Feeler zone = Place(new BoxCollider { IsTrigger = true, Size = new Vector3(4) });
        Feeler walker = Place(new CapsuleCollider(), new Vector3(10, 0, 0));

        // The zone reaches to x = 2. At 2.4 the walker's side overlaps it, at 0 the contact merely
        // continues, and at 2.6 the two are apart: one enter and one exit for both.
        foreach (float x in (float[])[10, 2.4f, 0, 2.6f])
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            app.Run(0.1f);
        }

        Assert.Equal([walker.Collider], zone.Entered);
        Assert.Equal([zone.Collider], walker.Entered);
        Assert.Equal((1, 1), (zone.Exits, walker.Exits));
    }

    [Fact]
    public void AColliderSwitchedOffAndOnInsideAnotherEntersAfreshAndNeverExits()
    {
        Feeler wall = Place(new BoxCollider());
        Feeler fist = Place(new SphereCollider { IsTrigger = true });
        app.Run(0.1f);

        fist.Collider.Enabled = false;
        // Off and on again without a frame between still starts a new contact, which makes the
        // second enter. Switching off sends no exit, neither here nor at the end.
        fist.Collider.Enabled = true;
        app.Run(0.1f);
        fist.Collider.Enabled = false;
        app.Run(0.1f);

        Assert.Equal((2, 0), (wall.Entered.Count, wall.Exits));
    }

    [Fact]
    public void AFastShotHitsOnlyTheFirstThinTargetOnItsWayOnceThatSwitchesItOff()
    {
        // The nearest targets are second and fourth in the list, so placing order alone cannot
        // give the right answer. The two share a distance, and the one placed earlier is expected
        // to win.
        float[] distances = [5.4f, 5.0f, 5.2f, 5.0f];
        Feeler[] targets = [.. distances.Select(z => Place(new BoxCollider { Size = new(1, 1, 0.02f) }, new(0, 0, z)))];
        // At 400 units a second the shot covers 40 in this run, while a target is 0.02 thick.
        // Looking just at where it stands after a step would miss them, so the way between must be
        // searched.
        Feeler shot = Place(new SphereCollider { IsTrigger = true, Radius = 0.05f }, body: Flying(new Vector3(0, 0, 400)));
        // Switching off inside the callback must also drop the contacts found further along the
        // same step.
        shot.OnEnter = () => shot.Owner.SetActive(false);

        app.Run(0.1f);

        Assert.Equal([targets[1].Collider], shot.Entered);
        Assert.Equal([0, 1, 0, 0], targets.Select(target => target.Entered.Count));
    }

    [Fact]
    public void OnlyListedLayersTouch()
    {
        // Once pairs are listed, a pair left out does not touch: Default with Default is missing,
        // so the second box stays unheard although it lies in the same place.
        app.Add(new ContactLayers { Pairs = [("Default", "Props")] });
        Feeler zone = Place(new BoxCollider { IsTrigger = true });
        Place(new BoxCollider());
        Feeler prop = Place(new BoxCollider(), layer: "Props");

        app.Run(0.1f);

        Assert.Equal([prop.Collider], zone.Entered);
    }

    [Fact]
    public void QueriesSeeShapesMovesAndSwitchesAtOnceAndAnswerOldestFirst()
    {
        Feeler first = Place(new CapsuleCollider(), new Vector3(50, 0, 0));
        Feeler second = Place(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, 1));
        // It is 0.4 past the query box on two axes but 0.57 from the edge itself. A sphere of
        // radius 0.5 is clear of it although its bounds overlap, so testing bounds alone would
        // find too much.
        Feeler offTheCorner = Place(new SphereCollider(), new Vector3(1.4f, 1.4f, 0));
        Feeler otherLayer = Place(new BoxCollider(), new Vector3(0, 0, -1), layer: "Props");
        // The list starts with an entry that is no answer, which shows that a query empties it
        // before filling it.
        List<Collider> found = [offTheCorner.Collider];
        var ray = new Ray(new Vector3(0, 0, -9), Vectors.Forward);
        // No frame has run since the objects were placed, yet the ray finds the box at z = -1.
        Assert.Same(otherLayer.Collider, Physics.Raycast(ray));

        first.Owner.SetActive(false);
        // Switching the first object off and on must not make it younger: it still comes before
        // the second in the answer.
        first.Owner.SetActive(true);
        first.Transform.Position = new Vector3(0, 1.9f, 0);
        Physics.OverlapBox(new Bounds(Vector3.Zero, new Vector3(2)), LayerMask.Of("Default"), found);
        Assert.Equal([first.Collider, second.Collider], found);

        otherLayer.Collider.Enabled = false;
        Physics.OverlapSphere(Vector3.Zero, 0.8f, LayerMask.All, found);
        Assert.Equal([second.Collider], found);
        // With the box disabled the ray goes on to the sphere at z = 1, so rays hit triggers too.
        // Turned round, it starts at z = -9 and leads away from everything.
        Assert.Same(second.Collider, Physics.Raycast(ray));
        Assert.Null(Physics.Raycast(ray with { Direction = -Vectors.Forward }));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void ATurnedAndScaledBoxIsFoundOnlyWhereItLies(float z, bool isFound)
    {
        Transform plank = Place(new BoxCollider { Size = new Vector3(0.1f, 1, 2) }).Transform;
        plank.LocalEulerAngles = new Vector3(0, 45, 0);
        // Scaled, the plank is 4 long and 0.2 thick, and the turn lays it along the diagonal. The
        // point (1, 0, 1) is 1.41 from the centre, within the half length of 2 but beyond the
        // unscaled 1; (1, 0, -1) is as far off to the side.
        plank.LocalScale = new Vector3(2);
        List<Collider> found = [];

        Physics.OverlapSphere(new Vector3(1, 0, z), 0.1f, LayerMask.All, found);

        Assert.Equal(isFound, found.Count == 1);
    }

    [Fact]
    public void ABodyMovesEvenlyFromFrameToFrameAndGoesWhereItIsPut()
    {
        Feeler shot = Place(new SphereCollider { IsTrigger = true }, body: Flying(new Vector3(60, 0, 0)));
        // A few frames let the motion settle before its evenness is measured. At 60 units a second
        // and 60 frames a second, one frame is one unit.
        app.Step(3);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = shot.Transform.Position.X;
            app.Step();
            Assert.Equal(1, shot.Transform.Position.X - before, tolerance: 0.01f);
        }

        shot.Transform.Position = new Vector3(-100, 0, 0);
        app.Step(2);
        // Two frames may carry it a little way on from -100. Blending from the old place would
        // leave it far outside this range.
        Assert.InRange(shot.Transform.Position.X, -100, -97);
    }

    [Fact]
    public void ALoosePieceFliesTumblesLandsAndStaysWhereItIsParked()
    {
        // The floor is 2 thick with its centre at -1, so its top is y = 0 and a unit box rests at
        // 0.5.
        Place(new BoxCollider { Size = new Vector3(100, 2, 100) }, new Vector3(0, -1, 0));
        var body = new RigidBody { IsKinematic = true, Mass = 2 };
        var home = new Vector3(0, 0.5f, 0);
        Transform piece = Place(new BoxCollider(), home, body: body).Transform;

        body.IsKinematic = false;
        // Divided by the mass of 2, the impulse gives a velocity of (3, 6, 0). After 0.6 seconds
        // that is 0.5 + 3.6 - 1.77, about 2.3 high, under a gravity of 9.8.
        body.AddImpulse(new Vector3(6, 12, 0));
        body.AddTorqueImpulse(new Vector3(1, 0, 0));
        app.Run(0.6f);
        Assert.InRange(piece.Position.Y, 2.1f, 2.5f);
        Assert.True(piece.Up.Y < 0.5f);

        app.Run(5);
        Assert.InRange(piece.Position.X, 3.5f, 8);
        Assert.Equal(0.5f, piece.Position.Y, tolerance: 0.05f);

        piece.Position = home;
        // Made kinematic again, the piece must keep the place it was given, whatever motion it had
        // left.
        body.IsKinematic = true;
        app.Run(0.5f);
        Assert.Equal(home, piece.Position);
    }

    [Fact]
    public void SteadyStepsAndQueriesOverAHeapMakeNoGarbage()
    {
        for (int i = 0; i < 200; i++)
            Place(new CapsuleCollider());
        // The slow body keeps the simulation busy but stays close enough to the heap to be counted
        // with the 200 capsules.
        Place(new SphereCollider { IsTrigger = true }, body: Flying(new Vector3(0.01f, 0, 0)));
        List<Collider> found = [];
        Assert.Equal(0, Allocations.InSteadyState(Frames, rounds: 1));
        // Shows that the measured query really found the whole heap; an empty answer would make
        // the zero above worthless.
        Assert.Equal(201, found.Count);

        void Frames()
        {
            for (int frame = 0; frame < 20; frame++)
            {
                app.Step();
                Physics.OverlapSphere(Vectors.Right, 0.9f, LayerMask.All, found);
            }
        }
    }

    private static RigidBody Flying(Vector3 velocity) => new() { UseGravity = false, Velocity = velocity };

    private static Feeler Place(Collider collider, Vector3 position = default, string layer = "Default", RigidBody? body = null)
    {
        var owner = new SceneObject("Feeler", new Transform { LocalPosition = position }) { Layer = LayerMask.LayerNamed(layer) };
        // The inner Add runs first, so the collider is on the object before its Feeler. The object
        // enters the scene afterwards, complete with position, layer and body.
        Feeler probe = owner.Add(new Feeler { Collider = owner.Add(collider) });
        if (body is not null)
            owner.Add(body);
        Scenes.Add(owner);
        return probe;
    }

    /// <summary>
    /// Sits beside a collider and notes the trigger calls its object receives, for tests to compare
    /// after the run.
    /// </summary>
    private sealed class Feeler : Component
    {
        public required Collider Collider { get; init; }

        public List<Collider> Entered { get; } = [];

        public int Exits { get; private set; }

        public Action? OnEnter { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // The contact is noted before OnEnter runs, so it stays on record even when the
            // callback switches the object off.
            Entered.Add(other);
            OnEnter?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => Exits++;
    }
}
