namespace Marrowgate.Game;

public sealed class CustomerGenerator : Singleton<CustomerGenerator>
{
    /// <summary>The looks not yet drawn in this round: a crowd shows every look once before it shows twins.</summary>
    private readonly List<int> undrawn = [];

    /// <summary>One for each look, at the index of its <see cref="Customer.CustomerID"/>.</summary>
    public required IReadOnlyList<Template<Customer>> Looks { private get; init; }

    public Customer SpawnCustomer(Vector3 position, Quaternion rotation)
    {
        if (undrawn.Count == 0) undrawn.AddRange(Enumerable.Range(0, Looks.Count));
        int draw = Rng.Range(0, undrawn.Count);
        var look = Looks[undrawn[draw]];
        undrawn.RemoveAt(draw);
        return Pool.Spawn(look, position, rotation);
    }

    /// <summary>A customer of that look; of any look if there is no such.</summary>
    public Customer SpawnCustomer(int id, Vector3 position, Quaternion rotation) =>
        id >= 0 && id < Looks.Count ? Pool.Spawn(Looks[id], position, rotation) : SpawnCustomer(position, rotation);
}
