/*
 * Checks how a grid turns an index into a cell position, and that items flown by ArcMove land
 * there.
 */
namespace Marrowgate.Tests;

public sealed class GridTests
{
    /// <summary>
    /// Cells lie centred on the offset across x and z. Index 5 is column 2, row 1, layer 0: x = 10
    /// + 1, y = 20, z = 30 + 1.
    /// </summary>
    private static readonly GridLayout Grid =
        new() { dimension = (3, 2), offset = new(10, 20, 30), spacing = new(1, 5, 2), productRotation = new(0, 90, 0) };

    [Theory]
    [InlineData(0, 9, 20, 29)]
    [InlineData(1, 10, 20, 29)]
    [InlineData(5, 11, 20, 31)]
    [InlineData(6, 9, 25, 29)]
    public void CellsFillAcrossThenBackThenUp(int index, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), Grid.GetPositionFromIndex(index));

    [Fact]
    public void AnItemArcsIntoItsCellUnlessItIsTakenOnTheWay()
    {
        using var rig = new StateRig();
        rig.Launch();
        var (shelf, cell) = (Scene.Current.Root.Child("Shelf"), Grid.GetPositionFromIndex(5));
        var (item, taken) = (shelf.Child("Item", at: cell), shelf.Child("Taken"));
        AnimationUtility.Instance.ArcMove(item, Grid, 5, scale: new Vector3(2));
        AnimationUtility.Instance.ArcMove(taken, Grid, 0);

        rig.Run(0.15f);
        Assert.True(item.Position.Y > cell.Y + 0.1f);
        // Leaving its parent in mid-flight has to end the move for this item.
        taken.SetParent(null);
        var takenAt = taken.Position;
        rig.Run(0.2f);

        Assert.Equal((cell, new Vector3(2), takenAt), (item.Position, item.Scale, taken.Position));
        Assert.Equal(1, item.Forward.X, tolerance: 1e-4);
    }
}
