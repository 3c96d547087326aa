namespace Marrowgate.Content;

/// <summary>A level rectangle on the plan.</summary>
internal readonly record struct Area(float West, float East, float South, float North)
{
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public Area Grown(float margin) => new(West - margin, East + margin, South - margin, North + margin);

    public Bounds Between(float bottom, float top) => new(new(West, bottom, South), new(East, top, North));

    /// <summary>The space inside walls that stand on this area's edges.</summary>
    public Bounds Room(float ceiling) => Grown(-Wall.Half).Between(0, ceiling);

    public void Floor(Model m, Paint paint, float y = 0) => Sheet(m, paint, y, Vector3.UnitY);

    public void Ceiling(Model m, Paint paint, float y) => Sheet(m, paint, y, -Vector3.UnitY);

    public void Slab(Model m, Paint paint, float bottom, float top, float bevel = 0) =>
        m.Block(paint, new(West, bottom, South), new(East, top, North), bevel);

    /// <summary>A low wall round the edge, on the inside of it.</summary>
    public void Rim(Model m, Paint paint, float bottom, float top, float width) =>
        m.Frame(paint, new(East - West, North - South, top - bottom), width, Between(bottom, top).Centre,
            turn: new(90, 0, 0));

    private void Sheet(Model m, Paint paint, float y, Vector3 normal) =>
        m.Face(paint, normal, new(West, y, South), new(East, y, South), new(East, y, North), new(West, y, North));
}
