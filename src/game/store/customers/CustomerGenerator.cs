namespace Marrowgate.Game;

public sealed class CustomerGenerator : Singleton<CustomerGenerator>
{
    /// <summary>One for each look, at the index of its <see cref="Customer.CustomerID"/>.</summary>
    public required IReadOnlyList<Template<Customer>> Looks { private get; init; }

    public Customer SpawnCustomer(Vector3 position, Quaternion rotation) =>
        Pool.Spawn(Rng.Pick(Looks), position, rotation);

    /// <summary>A customer of that look; of any look if there is no such.</summary>
    public Customer SpawnCustomer(int id, Vector3 position, Quaternion rotation) =>
        id >= 0 && id < Looks.Count ? Pool.Spawn(Looks[id], position, rotation) : SpawnCustomer(position, rotation);
}
