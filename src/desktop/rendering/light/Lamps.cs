/*
 * Gathers the lamps bright enough to count, enters them into the cells of a 3D grid that their
 * light can reach, and uploads the grid as a texture. Update comes first: it refills Lit, and
 * rebuilds the grid only if the rooms changed or the lamps no longer match those in listed. A
 * lamp's number is its index in Lit plus one, and after a rebuild listed holds the same lamps in
 * the same order, with the positions the grid was made from.
 */
using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>
/// Lists, for each cell of space, the lamps that reach it, so that a pixel pays for those alone. Lamps are numbered
/// from 1, and a cell holds up to sixteen numbers, a byte each, nearest first.
/// </summary>
internal sealed class Lamps(Rooms rooms)
{
    /// <summary>
    /// A number has to fit in a byte and 0 marks an empty place, which leaves 1 to 255.
    /// </summary>
    public const int Most = 255;

    private const float CellSize = 1.25f;
    private const int MostInCell = 16;

    /// <summary>How far a lamp may be carried before the lists are made again.</summary>
    private const float Slack = 0.4f;

    private readonly uint texture = NewTexture(TextureSlot.LampGrid, GLEnum.Nearest, TextureTarget.Texture3D);
    private readonly List<(Lamp Lamp, Vector3 Position)> listed = [];
    private CellGrid<UInt128>? grid;

    public List<Lamp> Lit { get; } = [];

    public Vector4 Placement => grid!.Placement;

    public void Update(List<Lamp> lamps, bool roomsChanged)
    {
        Lit.Clear();
        foreach (var lamp in lamps)
        {
            if (lamp.Intensity > 0.004f && Lit.Count < Most) Lit.Add(lamp);
        }
        if (grid == null || roomsChanged || !IsListedRight()) Rebuild();
    }

    private bool IsListedRight()
    {
        if (Lit.Count != listed.Count) return false;
        for (int i = 0; i < Lit.Count; i++)
        {
            var (lamp, position) = listed[i];
            // Order matters as well as membership, because the cells store indices and not the
            // lamps themselves.
            if (lamp != Lit[i] || Vector3.Distance(lamp.Node.Position, position) > Slack) return false;
        }
        return true;
    }

    private Bounds ReachOf(Lamp lamp)
    {
        var reach = Bounds.Around(lamp.Node.Position, new Vector3(lamp.Range * 2));
        // A lamp indoors is cut off just past its room's bounds, so it takes up no places in cells
        // far beyond the walls.
        if (rooms.At(lamp.Node.Position)?.Bounds.Grown(0.2f) is not { } room) return reach;
        return new(Vector3.Max(reach.Min, room.Min), Vector3.Min(reach.Max, room.Max));
    }

    private void Rebuild()
    {
        listed.Clear();
        listed.AddRange(Lit.Select(lamp => (lamp, lamp.Node.Position)));
        grid = new(Lit.Aggregate(Bounds.Empty, (all, lamp) => all.Including(ReachOf(lamp))), CellSize);
        for (int i = 0; i < Lit.Count; i++)
        {
            var reach = ReachOf(Lit[i]);
            var (from, to) = (grid.CellAt(reach.Min), grid.CellAt(reach.Max));
            for (int y = from.Y; y <= to.Y; y++)
            {
                for (int z = from.Z; z <= to.Z; z++)
                {
                    for (int x = from.X; x <= to.X; x++) Enter(i + 1, ref grid[x, y, z], grid.CentreOf(x, y, z));
                }
            }
        }
        BindTexture(TextureSlot.LampGrid, texture, TextureTarget.Texture3D);
        // The sixteen bytes of a cell travel as one texel of four 32-bit integers.
        grid.Upload(InternalFormat.Rgba32ui, GLEnum.RgbaInteger, GLEnum.UnsignedInt);
    }

    private void Enter(int number, ref UInt128 cell, Vector3 centre)
    {
        float distance = Vector3.Distance(centre, listed[number - 1].Position);
        if (distance > Lit[number - 1].Range + grid!.CellSize * 0.6f) return;

        var numbers = MemoryMarshal.AsBytes(new Span<UInt128>(ref cell));
        for (int place = 0; place < MostInCell; place++)
        {
            int other = numbers[place];
            // Passes over the lamps that are nearer. With lamps at 1 and 3 metres listed, one at 2
            // metres stops at place 1 and pushes the other to place 2. In a full cell the farthest
            // drops out, and a lamp farther than all sixteen is not entered.
            if (other != 0 && Vector3.Distance(centre, listed[other - 1].Position) < distance) continue;
            numbers[place..^1].CopyTo(numbers[(place + 1)..]);
            numbers[place] = (byte)number;
            return;
        }
    }
}
