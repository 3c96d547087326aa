namespace Marrowgate.Content;

/// <summary>A shape that goods are sold in. It stands on y = 0 with its label towards +Z.</summary>
public abstract class Pack(Vector3 size, BoxSize box)
{
    public Vector3 Size => size;

    /// <summary>The box it ships in.</summary>
    public BoxSize Box => box;

    /// <summary>Whether one can stand on another.</summary>
    public bool Stacks { get; init; }

    /// <summary>Whether it is laid on its back where it is seen from above.</summary>
    public virtual bool CanLie => true;

    protected abstract LabelFormat Format { get; }

    /// <summary>The pack with its label, all of one material.</summary>
    public Mesh Dress(string brand, string contents, LabelDesign design)
    {
        var label = new PackLabel(brand, contents, design, Format);
        return Model.Build(m => Build(m, label));
    }

    protected abstract void Build(Model m, PackLabel label);
}
