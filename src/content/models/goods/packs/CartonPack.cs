/*
 * Builds a box from flat faces that share one label: Build makes a front and a side, repeats both
 * half a turn on, then adds the underside and the top. A Gable above 0 swaps the flat top for
 * BuildRoof. The walls, the label's shape and the eaves all take WallHeight, so they stay in step.
 */
namespace Marrowgate.Content;

/// <summary>A folded carton, printed front and back, with the brand again on top.</summary>
public sealed class CartonPack(Vector3 size, BoxSize box) : Pack(size, box)
{
    /// <summary>The height of a milk carton's roof; 0 for a flat top.</summary>
    public float Gable { get; init; }

    protected override LabelFormat Format => new(new(Size.X, WallHeight), SafeWidth: 0.92f);

    private float WallHeight => Size.Y - Gable;

    protected override void Build(Model m, PackLabel label)
    {
        var (half, middle) = (Size / 2, WallHeight / 2);
        m.Around(2, _ =>
        {
            m.Decal(label.Print, new(Size.X, WallHeight), new(0, middle, half.Z), part: PackLabel.Whole);
            m.Decal(label.Print, new(Size.Z, WallHeight), new(half.X, middle, 0), new(0, 90, 0), PackLabel.Edge);
        });
        m.Decal(label.Main, new(Size.X, Size.Z), turn: new(90, 0, 0), part: PackLabel.Blank);
        if (Gable > 0) BuildRoof(m, label);
        else m.Decal(label.Print, new(Size.X, Size.Z), new(0, Size.Y, 0), new(-90, 0, 0), PackLabel.Heading);
    }

    private void BuildRoof(Model m, PackLabel label)
    {
        // With Size.Y at 0.25 and Gable at 0.05, the walls end at 0.2 and the ridge at 0.235; the
        // upright fin fills the rest.
        float eaves = Size.Z / 2, ridge = Size.Y - Gable * 0.3f;
        Vector2[] roof = [new(-eaves, WallHeight), new(eaves, WallHeight), new(0, ridge)];
        m.Extrude(label.Main, roof, Size.X, turn: new(0, 90, 0));
        m.Detail(() =>
        {
            m.Block(label.Accent, new(-Size.X / 2, ridge - 0.003f, -0.002f), new(Size.X / 2, Size.Y, 0.002f));
            var spout = new Vector3(0, (WallHeight + ridge) / 2 + 0.004f, eaves / 2 + 0.003f);
            // The 38 degrees suits a slope of 0.035 over 0.0425 and is not worked out from Gable.
            m.Cylinder(label.Solid(Color.White), 0.014f, 0.014f, spout, new(38, 0, 0), sides: 8);
        });
    }
}
