/*
 * Holds the shared pack shapes, each made once, when the class is first used. Cartons need only a
 * size in metres, bags add a fullness profile, and round packs are described by Band, Shoulder and
 * Lid as shares of their size. Calling Dress on a pack then makes its label and mesh.
 */
namespace Marrowgate.Content;

/// <summary>The packs, a little larger than life so that their labels can be read from the aisle.</summary>
public static class Packs
{
    public static Pack BigCarton { get; } = new CartonPack(new(0.182f, 0.27f, 0.06f), BoxSize._15x15x15);

    public static Pack Carton { get; } = new CartonPack(new(0.14f, 0.22f, 0.075f), BoxSize._20x20x10);

    public static Pack Caddy { get; } = new CartonPack(new(0.12f, 0.15f, 0.078f), BoxSize._20x10x7) { Stacks = true };

    public static Pack GiftBox { get; } = new CartonPack(new(0.094f, 0.15f, 0.047f), BoxSize._8x8x8);

    public static Pack FlatBox { get; } = new CartonPack(new(0.235f, 0.235f, 0.045f), BoxSize._20x20x10);

    public static Pack Gable { get; } = new CartonPack(new(0.092f, 0.25f, 0.085f), BoxSize._15x15x15) { Gable = 0.05f };

    /// <summary>
    /// Heights must climb from 0 to 1, since BagPack divides by the height between neighbouring
    /// rows. Zero fullness closes both ends, and 0.05 just inside them keeps a thin, flat seal.
    /// </summary>
    public static Pack Bag { get; } = new BagPack(
        new(0.19f, 0.245f, 0.082f), BoxSize._20x20x10,
        [new(0, 0), new(0.05f, 0.05f), new(0.85f, 0.2f), new(1, 0.5f), new(0.8f, 0.8f), new(0.05f, 0.95f), new(0, 1)]);

    /// <summary>
    /// Fullness is already 0.95 at 1% of the height, which gives a broad base: 0.038 out on each
    /// side.
    /// </summary>
    public static Pack Pouch { get; } = new BagPack(
        new(0.144f, 0.23f, 0.08f), BoxSize._20x20x10,
        [new(0, 0), new(0.95f, 0.01f), new(1, 0.35f), new(0.7f, 0.72f), new(0.06f, 0.92f), new(0, 1)]);

    public static Pack Sack { get; } = new BagPack(
        new(0.194f, 0.32f, 0.082f), BoxSize._20x20x20,
        [new(0, 0), new(0.9f, 0.02f), new(1, 0.4f), new(0.9f, 0.8f), new(0.06f, 0.94f), new(0, 1)]);

    /// <summary>
    /// The last Lid point closes the top, so dropping from 1 to 0.97 leaves a raised edge round a
    /// sunken disc.
    /// </summary>
    public static Pack Tin { get; } = new RoundPack(0.098f, 0.13f, BoxSize._20x10x7)
    {
        Band = (new(1, 0.05f), new(1, 0.94f)),
        Lid = [new(1, 1), new(0.9f, 0.97f)],
        IsMetal = true,
        Stacks = true,
    };

    public static Pack Can { get; } = new RoundPack(0.08f, 0.15f, BoxSize._20x10x7)
    {
        Band = (new(1, 0.04f), new(1, 0.9f)),
        Lid = [new(0.8f, 1), new(0.72f, 0.98f)],
        IsMetal = true,
        Stacks = true,
    };

    /// <summary>
    /// Having a Shoulder is what makes RoundPack treat a pack as glass, with a paper label.
    /// </summary>
    public static Pack Jar { get; } = new RoundPack(0.112f, 0.185f, BoxSize._20x20x10)
    {
        Band = (new(1, 0.1f), new(1, 0.68f)),
        Shoulder = [new(0.84f, 0.86f)],
        Lid = [new(0.88f, 1)],
    };

    public static Pack Bottle { get; } = new RoundPack(0.092f, 0.29f, BoxSize._15x15x15)
    {
        Band = (new(1, 0.14f), new(1, 0.6f)),
        Shoulder = [new(0.85f, 0.73f), new(0.36f, 0.92f)],
        Lid = [new(0.38f, 1)],
    };

    public static Pack LongNeck { get; } = new RoundPack(0.088f, 0.32f, BoxSize._15x15x15)
    {
        Band = (new(1, 0.1f), new(1, 0.52f)),
        Shoulder = [new(0.9f, 0.62f), new(0.36f, 0.74f)],
        Lid = [new(0.33f, 1)],
    };

    /// <summary>
    /// The lid starts at the band's own height but wider, 1 against 0.95, so it overhangs the
    /// tapering wall.
    /// </summary>
    public static Pack Tub { get; } = new RoundPack(0.142f, 0.122f, BoxSize._20x20x10)
    {
        Band = (new(0.8f, 0), new(0.95f, 0.84f)),
        Lid = [new(1, 0.84f), new(1, 1)],
        HasPrintedLid = true,
        Stacks = true,
    };
}
