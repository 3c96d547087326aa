/*
 * Names the choices by which Limbs picks a leg's rings.
 */
namespace Marrowgate.Content;

public enum Legwear
{
    /// <summary>
    /// Zero, hence the default for a look that sets none.
    /// </summary>
    Trousers,
    Shorts,
    Skirt,
}
