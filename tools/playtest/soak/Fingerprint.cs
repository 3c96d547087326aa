namespace Marrowgate.Playtesting;

/// <summary>
/// A digest of where everything in a scene stands, for comparing two runs of a seed whim by whim. It is not the
/// library's <see cref="HashCode"/>, which is seeded afresh in every process.
/// </summary>
internal static class Fingerprint
{
    private const ulong Basis = 14695981039346656037, Prime = 1099511628211;

    public static string Of(Node root)
    {
        ulong digest = Basis;
        Mix(root, ref digest);
        return digest.ToString("x16");
    }

    private static void Mix(Node node, ref ulong digest)
    {
        var (position, rotation) = (node.Position, node.Rotation);
        ReadOnlySpan<float> pose = [position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W];
        foreach (float each in pose) digest = (digest ^ BitConverter.SingleToUInt32Bits(each)) * Prime;
        digest = (digest ^ (node.IsLive ? 1u : 0u)) * Prime;
        foreach (var child in node.Children) Mix(child, ref digest);
    }
}
