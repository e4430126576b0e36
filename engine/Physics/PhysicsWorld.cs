/*
 * Advances the bodies by one fixed step, then updates the contacts from where they ended up.
 * Non-kinematic bodies with a solid collider go together into a shared simulation, while the
 * others move in a straight line. Between steps, frames only blend the last step's two poses.
 */
namespace Hollowgate.Engine;

/// <summary>The application's bodies and colliders, and the step that moves the one and reports the contacts of the other.</summary>
internal sealed class PhysicsWorld
{
    private static readonly AppLocal<PhysicsWorld> OfApplication = new(() => new PhysicsWorld());

    private readonly ContactTracker contacts;
    private readonly List<Collider> loose = [];
    private DebrisWorld? debris;

    private PhysicsWorld()
    {
        contacts = new ContactTracker(Colliders);
        Application.Current.Ended += ReleaseDebris;
    }

    public static PhysicsWorld Current => OfApplication.Value;

    public ColliderSet Colliders { get; } = new();

    public ActiveSet<RigidBody> Bodies { get; } = new();

    public void Step()
    {
        loose.Clear();
        foreach (RigidBody body in Bodies)
        {
            body.BeginStep();
            // BeginStep has already adopted the pose set through the transform.
            if (body.IsKinematic)
                continue;
            if (body.Owner.Get<Collider>() is { IsRunning: true, IsTrigger: false } solid && solid.Body == body)
                loose.Add(solid);
            else
                body.EndStep(body.Transform.Position + body.Velocity * Time.PhysicsStep, body.Transform.Rotation);
        }

        // The simulation lasts only while consecutive steps have a solid body to move; the first
        // step without one disposes it.
        if (loose.Count > 0)
            (debris ??= new DebrisWorld(Colliders)).Step(loose);
        else
            ReleaseDebris();
        contacts.Step();
    }

    /// <param name="sinceStep">How far the frame's time lies beyond the last step.</param>
    public void ShowBetweenSteps(float sinceStep)
    {
        // Half a step beyond the last gives 0.5, which shows a body midway between its poses.
        foreach (RigidBody body in Bodies)
            body.ShowBetweenSteps(sinceStep / Time.PhysicsStep);
    }

    private void ReleaseDebris()
    {
        debris?.Dispose();
        debris = null;
    }
}
