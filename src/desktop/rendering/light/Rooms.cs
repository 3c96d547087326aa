using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>Which interior each point of space belongs to. Rooms are numbered from 1; 0 is the open air.</summary>
internal sealed class Rooms
{
    public const int Most = 255;

    private const float CellSize = 0.125f;

    /// <summary>How far a room's light reaches into its doorways and window frames.</summary>
    private const float Spill = 0.25f;

    private readonly uint texture = NewTexture(TextureSlot.RoomGrid, GLEnum.Nearest, TextureTarget.Texture3D);
    private readonly List<Interior> source = [];
    private CellGrid<byte>? grid;

    public List<Interior> All { get; } = [];

    public Vector4 Placement => grid!.Placement;

    public Interior? At(Vector3 point) => NumberAt(point) is > 0 and int number ? All[number - 1] : null;

    public int NumberAt(Vector3 point) =>
        grid!.At(point) is > 0 and byte number && All[number - 1].Bounds.Grown(0.06f).Contains(point) ? number : 0;

    /// <returns>Whether the rooms have changed.</returns>
    public bool Update(List<Interior> interiors)
    {
        if (grid != null && CollectionsMarshal.AsSpan(source).SequenceEqual(CollectionsMarshal.AsSpan(interiors)))
        {
            return false;
        }
        source.Clear();
        source.AddRange(interiors);
        All.Clear();
        All.AddRange(interiors.Take(Most));
        Rebuild();
        return true;
    }

    private void Rebuild()
    {
        grid = new(All.Aggregate(Bounds.Empty, (all, room) => all.Including(room.Bounds.Grown(Spill))), CellSize);

        // From the widest claim to the narrowest, so that a cell in a shared wall goes to the nearer room.
        foreach (float margin in (float[])[Spill, 0, -grid.CellSize / 2])
        {
            for (int i = 0; i < All.Count; i++) grid.Fill(All[i].Bounds.Grown(margin), (byte)(i + 1));
        }
        BindTexture(TextureSlot.RoomGrid, texture, TextureTarget.Texture3D);
        grid.Upload(InternalFormat.R8ui, GLEnum.RedInteger, GLEnum.UnsignedByte);
    }
}
