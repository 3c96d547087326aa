namespace Marrowgate.Tests;

public class MotelPieceTests
{
    [Fact]
    public void DeclaredCollidersFitTheirMeshes() => Assert.All(MotelPieces.All, piece =>
    {
        var (mesh, collider) = (piece.Mesh.Bounds, piece.Collider);
        var over = mesh.Max - collider.Max;

        // Headboards and aerials may rise above the box, but a top that carries things must be where it shows.
        if (!piece.CarriesThings) over.Y = Math.Min(over.Y, 0);
        var error = Vector3.Max(Vector3.Abs(over), Vector3.Abs(mesh.Min - collider.Min));
        Assert.True(error is { X: < 0.1f, Y: < 0.02f, Z: < 0.1f }, $"{piece.Name} is off by {error}");
    });
}
