using Jitter2.Dynamics;

namespace Marrowgate.Engine;

/// <summary>Gathers the touches that begin during a step, and tells listeners once the solver is done.</summary>
internal sealed class Contacts
{
    private readonly List<(ArbiterKey Key, Collider A, Collider B)> begun = [];

    public void Watch(Mover mover) => mover.Rigid.BeginCollide += arbiter => Begin(mover, arbiter);

    public void Announce()
    {
        // The solver finds touches in an order that differs from one run to the next; the game must hear of them in one.
        begun.Sort(static (x, y) => x.Key.Key1 != y.Key.Key1 ? x.Key.Key1.CompareTo(y.Key.Key1) : x.Key.Key2.CompareTo(y.Key.Key2));
        foreach (var (_, a, b) in begun)
        {
            Tell(a, b);
            Tell(b, a);
        }
        begun.Clear();
    }

    private void Begin(Mover mover, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (mover.Body.Friction == 0) data.Friction = 0;

        // Two movers both hear of their touch.
        if (arbiter.Body1.Tag is Mover first && first != mover) return;
        begun.Add((data.Key, ColliderOf(arbiter.Body1, data.Key), ColliderOf(arbiter.Body2, data.Key)));
    }

    private static Collider ColliderOf(RigidBody rigid, ArbiterKey key)
    {
        var match = rigid.Shapes[0];
        foreach (var shape in rigid.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2) match = shape;
        }
        return ((ColliderShape)match).Collider;
    }

    private static void Tell(Collider own, Collider other)
    {
        // An earlier listener may have switched either off; a thing is taken once, however many sides touch.
        if (!own.IsRunning || !other.IsRunning) return;
        (own.Node.Get<IContactListener>() ?? own.Body?.Node.Get<IContactListener>())?.Touched(other);
    }
}
