using System.Runtime.InteropServices;

namespace Marrowgate.Engine;

/// <param name="Uv">In metres on patterned surfaces (see <see cref="Material.TileSize"/>), 0 to 1 on decals.</param>
/// <param name="Color">See <see cref="Color.Packed"/>.</param>
/// <param name="Gloss">0 is matt, 255 polished.</param>
/// <param name="Glow">0 is lit by the world alone, 255 shines at its full colour whatever the light.</param>
/// <param name="Joint">The entry of <see cref="Visual.Joints"/> that carries this vertex.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, byte Gloss, byte Glow, byte Joint);
