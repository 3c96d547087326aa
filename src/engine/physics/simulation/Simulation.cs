/*
 * Mirrors solid colliders and dynamic bodies into the solver's world and carries the results back.
 * Notice queues a changed collider or body once; Step works in the queues, runs the solver, reads
 * the active movers and then announces contacts. A solid collider becomes either a shape on its
 * body's Mover or a static rigid body of its own. Show places nodes between steps, using the
 * movers that the last Step left in the moving list.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Marrowgate.Engine;

/// <summary>Keeps the solver in step with the solid colliders and bodies, and their nodes with the solver.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly World world = new();
    private readonly List<Collider> changedColliders = [];
    private readonly List<Body> changedBodies = [];
    private readonly List<Collider> solids = [];
    private readonly List<Mover> moving = [];
    private readonly Contacts contacts = new();
    private readonly WallGuard guard;

    public Simulation()
    {
        world.Gravity = Physics.Gravity;
        world.SolveMode = SolveMode.Deterministic;
        var rules = new CollisionRules();
        world.BroadPhaseFilter = rules;
        world.NarrowPhaseFilter = new SeamSmoother();
        world.DynamicTree.Filter = CollisionRules.CanPair;
        guard = new(world.DynamicTree, rules);
    }

    public void Notice(Collider collider)
    {
        // A trigger without a shape has nothing in the solver. One that still has a shape was
        // solid before and must go through, so that Update takes the shape out.
        if (collider.AwaitsSimulation || (collider.IsTrigger && collider.Shape == null)) return;
        collider.AwaitsSimulation = true;
        changedColliders.Add(collider);
    }

    public void Notice(Body body)
    {
        if (body.AwaitsSimulation) return;
        body.AwaitsSimulation = true;
        changedBodies.Add(body);
    }

    public void Step()
    {
        // Colliders come first, since they may outdate a mover that the pass over bodies then
        // replaces.
        foreach (var collider in changedColliders) Update(collider);
        changedColliders.Clear();
        foreach (var body in changedBodies) Update(body);
        changedBodies.Clear();

        world.Step(Time.PhysicsDelta, multiThread: false);
        FollowMovers();
        contacts.Announce();
    }

    /// <summary>Puts the nodes of moving bodies a share of the way through the last step.</summary>
    public void Show(float share)
    {
        foreach (var mover in moving) mover.Show(share);
    }

    public void Dispose() => world.Dispose();

    private void FollowMovers()
    {
        foreach (var mover in moving)
        {
            // A mover that was active and has come to rest gets no further Show, so its node is
            // put at the end pose here and its velocity reported as zero.
            if (!mover.Rigid.IsValid || mover.Rigid.IsActive) continue;
            mover.Show(1);
            mover.Body.Report(default, default);
        }
        moving.Clear();
        foreach (var rigid in world.RigidBodies.Active)
        {
            if (rigid.Tag is Mover mover) moving.Add(mover);
        }

        // The solver's own order follows its hashing, which differs from one run to the next.
        moving.Sort(static (a, b) => a.Rigid.RigidBodyId.CompareTo(b.Rigid.RigidBodyId));
        foreach (var mover in moving)
        {
            // Checked before Pull, which overwrites the pose that LastCentre is worked out from.
            guard.Check(mover);
            mover.Pull();
        }
    }

    private void Update(Collider collider)
    {
        collider.AwaitsSimulation = false;
        bool solid = collider.IsSolid;
        var owner = solid && collider.Body is { IsDynamic: true } body ? body : null;
        var shape = collider.Shape;
        if (shape?.Mover is { } mover)
        {
            // When a body moves as a whole, its colliders keep their place in its frame, so the
            // mover stays and no shape is rebuilt.
            if (mover.Body == owner && shape.Form.Resembles(mover.FormOf(collider))) return;
            mover.Outdate();
            collider.Shape = null;
        }
        else if (shape != null && (!solid || owner != null || !shape.Form.Resembles(AtOrigin(collider.Form))))
        {
            // A change of size, of owner or of solidity ends up here; a mere move does not, as
            // AtOrigin drops the pose.
            world.Remove(shape.RigidBody);
            collider.Shape = null;
        }

        if (owner != null) owner.Mover?.Outdate();
        else if (solid) PlaceStatic(collider);
    }

    private static Convex AtOrigin(Convex form) => form with { Centre = default, Rotation = Quaternion.Identity };

    private void PlaceStatic(Collider collider)
    {
        var form = collider.Form;
        var rigid = collider.Shape?.RigidBody ?? world.CreateRigidBody();
        if ((Vector3)rigid.Position != form.Centre) rigid.Position = form.Centre;
        if ((Quaternion)rigid.Orientation != form.Rotation) rigid.Orientation = form.Rotation;
        if (collider.Shape != null) return;
        rigid.MotionType = MotionType.Static;
        rigid.Friction = 0;
        rigid.AddShape(collider.Shape = new(collider, AtOrigin(form), null), MassInertiaUpdateMode.Preserve);
    }

    private void Update(Body body)
    {
        body.AwaitsSimulation = false;
        if (body.Mover is { IsOutdated: true } old)
        {
            world.Remove(old.Rigid);
            body.Mover = null;
        }
        if (!body.IsDynamic) return;
        if (body.Mover == null)
        {
            body.Node.Collect(solids);
            // Backwards, so that RemoveAt shifts only entries already checked. A collider below a
            // nearer body belongs to that body and is left out.
            for (int i = solids.Count - 1; i >= 0; i--)
            {
                if (!solids[i].IsSolid || solids[i].Body != body) solids.RemoveAt(i);
            }
            body.Mover = new(world, body, solids);
            contacts.Watch(body.Mover);
            solids.Clear();
        }
        body.Mover.Push();
    }
}
