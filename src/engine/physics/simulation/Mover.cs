using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Marrowgate.Engine;

/// <summary>A dynamic <see cref="Engine.Body"/> in the solver. It is made anew whenever its colliders change.</summary>
internal sealed class Mover
{
    /// <summary>Above this speed, collisions are sought along the whole of a step's way.</summary>
    private const float FastSpeed = 2;

    private const float TopSpeed = 30;

    /// <summary>The upward part of the normal of the steepest slope that can be stood on.</summary>
    private const float SteepestFooting = 0.6f;

    /// <summary>How far the solver may shift a body, in metres, and turn it, in radians, while it beds in.</summary>
    private const float BeddingShift = 0.01f, BeddingTurn = 0.02f;

    private readonly Vector3 centreOfMass;
    private readonly List<Vector3> aways = [];
    private (Vector3 Position, Quaternion Rotation) previous, current, shown;

    /// <summary>Until it has really moved, the node is left alone: what is put down at rest stays exactly so.</summary>
    private bool hasStirred;

    public Mover(World world, Body body, List<Collider> solids)
    {
        (Body, hasStirred) = (body, body.LocksRotation);
        previous = current = shown = (body.Node.Position, body.Node.Rotation);
        var bounds = solids.Count == 0 ? default : Bounds.Empty;
        foreach (var solid in solids)
        {
            bounds = bounds.Including(solid.Form.SeenFrom(shown.Position, shown.Rotation).Bounds);
        }
        centreOfMass = bounds.Centre;

        Rigid = world.CreateRigidBody();
        Rigid.Tag = this;
        Teleport();
        foreach (var solid in solids)
        {
            solid.Shape = new(solid, FormOf(solid), this);
            Rigid.AddShape(solid.Shape, MassInertiaUpdateMode.Preserve);
        }

        Rigid.SetMassInertia(InertiaOfBox(bounds.Size, body.Mass), body.Mass, false);
        Rigid.Friction = body.Friction;
        Rigid.Damping = (0.002f, 0.02f);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Rigid.AffectedByGravity = !body.LocksRotation;
        if (body.LocksRotation) Rigid.AllowedMotion = MotionAxes.Linear;
    }

    public Body Body { get; }

    public RigidBody Rigid { get; }

    public bool IsOutdated { get; private set; }

    /// <summary>Whether the node is being moved by physics, rather than by the game.</summary>
    public bool IsPlacingNode { get; private set; }

    /// <summary>The centre of mass, before the outcome of a step is taken.</summary>
    public Vector3 LastCentre => current.Position + current.Rotation.Rotate(centreOfMass);

    public void Outdate()
    {
        IsOutdated = true;
        Body.Changed();
    }

    /// <summary>A collider's volume in the frame of the solver's body.</summary>
    public Convex FormOf(Collider collider) =>
        collider.Form.SeenFrom(Body.Node.Position + Body.Node.Rotation.Rotate(centreOfMass), Body.Node.Rotation);

    /// <summary>Hands the solver what the game has done to the body since the last step.</summary>
    public void Push()
    {
        bool displaced = AdoptNodePose();
        var (velocity, pull) = (Body.Velocity, Body.Acceleration);
        if (Body.LocksRotation)
        {
            // Its weight is dealt out here: without friction, that would slide a standing body down the stairs.
            bool standing = !displaced && Body.Velocity == Vector3.Zero && HasFooting();
            pull = standing ? pull.Flat() : pull + Physics.Gravity;
            velocity = HeldToShoveSpeed(velocity);
        }
        Rigid.Velocity = velocity + pull * Time.PhysicsDelta;
        Rigid.AngularVelocity = Body.AngularVelocity;
        Body.Acceleration = default;
        WatchSpeed();
    }

    /// <summary>Takes the outcome of a step.</summary>
    public void Pull()
    {
        WatchSpeed();
        Body.Report(Rigid.Velocity, Rigid.AngularVelocity);
        Quaternion rotation = Body.LocksRotation ? current.Rotation : Rigid.Orientation;
        hasStirred = hasStirred || Vector3.Distance(Rigid.Position, LastCentre) > BeddingShift
            || (rotation - current.Rotation).Length() > BeddingTurn / 2;
        if (!hasStirred) return;
        previous = current;
        current = ((Vector3)Rigid.Position - rotation.Rotate(centreOfMass), rotation);
        if (Body.LocksRotation) Body.Changed();
    }

    /// <summary>Puts the node a share of the way through the last step.</summary>
    public void Show(float share)
    {
        if (!Body.IsDynamic || !Rigid.IsValid) return;
        AdoptNodePose();
        if (!hasStirred) return;
        if (!Body.Interpolates) share = 1;
        var node = Body.Node;
        IsPlacingNode = true;
        node.Position = Vector3.Lerp(previous.Position, current.Position, share);
        if (!Body.LocksRotation) node.Rotation = Rotations.Slerp(previous.Rotation, current.Rotation, share);
        shown = (node.Position, node.Rotation);
        IsPlacingNode = false;
    }

    private static JSymmetricMatrix InertiaOfBox(Vector3 size, float mass)
    {
        var squares = Vector3.Max(size * size, new(0.01f));
        var moments = (new Vector3(Vector3.Sum(squares)) - squares) * mass / 12;
        return new() { M11 = moments.X, M22 = moments.Y, M33 = moments.Z };
    }

    // Position and rotation are taken apart, so that turning a walking body does not set it back to where it is shown.
    private bool AdoptNodePose()
    {
        var (position, rotation) = (Body.Node.Position, Body.Node.Rotation);
        if ((position, rotation) == shown) return false;
        bool displaced = position != shown.Position;
        if (displaced) previous.Position = current.Position = position;
        if (rotation != shown.Rotation) previous.Rotation = current.Rotation = rotation;
        shown = (position, rotation);
        Teleport();
        return displaced;
    }

    private void Teleport()
    {
        Rigid.Position = LastCentre;
        Rigid.Orientation = current.Rotation;
    }

    private void WatchSpeed()
    {
        float speed = Rigid.Velocity.Length();
        if (speed > TopSpeed) Rigid.Velocity *= TopSpeed / speed;
        Rigid.EnableCcd = speed > FastSpeed && !Body.LocksRotation;
    }

    private bool HasFooting()
    {
        Span<Vector3> normals = stackalloc Vector3[4];
        foreach (var arbiter in Rigid.Contacts)
        {
            foreach (var normal in Normals(arbiter, normals))
            {
                if (normal.Y > SteepestFooting) return true;
            }
        }
        return false;
    }

    // What is left of the velocity carries a walker round the obstacle. Each push acts on what the last left, so they
    // are taken in an order of their own: the solver lists contacts in an order that differs from one run to the next.
    private Vector3 HeldToShoveSpeed(Vector3 velocity)
    {
        Span<Vector3> normals = stackalloc Vector3[4];
        aways.Clear();
        foreach (var arbiter in Rigid.Contacts)
        {
            if (arbiter.Body1.Tag is not Mover || arbiter.Body2.Tag is not Mover) continue;
            foreach (var normal in Normals(arbiter, normals))
            {
                if (Math.Abs(normal.Y) <= SteepestFooting) aways.Add(normal.Flat().Normalized());
            }
        }
        aways.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Z.CompareTo(b.Z));
        foreach (var away in aways) velocity += away * Math.Max(0, -Vector3.Dot(velocity, away) - Body.ShoveSpeed);
        return velocity;
    }

    /// <summary>
    /// The ways in which the other body of a contact pushes this one, at each point where they touch.
    /// </summary>
    private Span<Vector3> Normals(Arbiter arbiter, Span<Vector3> buffer)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        int count = 0;
        for (int i = 0; i < points.Length; i++)
        {
            if ((data.UsageMask & (ContactData.MaskContact0 << i)) == 0) continue;
            buffer[count++] = (Vector3)points[i].Normal * (arbiter.Body2 == Rigid ? 1 : -1);
        }
        return buffer[..count];
    }
}
