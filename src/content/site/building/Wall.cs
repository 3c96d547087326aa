namespace Marrowgate.Content;

/// <summary>
/// A straight wall on its centre line, named for the way its outside faces. Positions along it are plain X or Z, and
/// its openings come in rising order. The model and the colliders are both cut from this one description.
/// </summary>
internal sealed record Wall(Vector3 Outward, float Line, float From, float To, float Height, Opening[] Openings)
{
    /// <summary>From the centre line to either face.</summary>
    public const float Half = 0.1f;

    public static Wall South(float z, float fromX, float toX, float height, params Opening[] openings) =>
        new(-Vector3.UnitZ, z, fromX, toX, height, openings);

    public static Wall North(float z, float fromX, float toX, float height, params Opening[] openings) =>
        new(Vector3.UnitZ, z, fromX, toX, height, openings);

    public static Wall West(float x, float fromZ, float toZ, float height, params Opening[] openings) =>
        new(-Vector3.UnitX, x, fromZ, toZ, height, openings);

    public static Wall East(float x, float fromZ, float toZ, float height, params Opening[] openings) =>
        new(Vector3.UnitX, x, fromZ, toZ, height, openings);

    /// <summary>The same wall as the room next door sees it.</summary>
    public Wall Reversed => this with { Outward = -Outward };

    public Vector3 Point(float along, float y, float proud = 0) =>
        (Outward.X == 0 ? new Vector3(along, y, Line) : new Vector3(Line, y, along)) + Outward * proud;

    /// <summary>The outer face. It runs on past both ends to close the corners.</summary>
    public void Outside(Model m, Paint paint, float overrun = Half) => Skin(m, paint, 1, overrun);

    public void Inside(Model m, Paint paint) => Skin(m, paint, -1, 0);

    /// <summary>A plinth or cornice, broken by the openings that it meets.</summary>
    public void OuterBand(Model m, Paint paint, float bottom, float top, float proud = 0.03f, float? overrun = null) =>
        Band(m, paint, bottom, top, Half, Half + proud, overrun ?? Half + proud);

    /// <summary>Skirting, panelling or a rail, broken by the openings that it meets.</summary>
    public void InnerBand(Model m, Paint paint, float bottom, float top, float proud = 0.02f) =>
        Band(m, paint, bottom, top, -Half, -Half - proud, 0);

    /// <summary>The rail that tops the wainscot, and stays when the wall is papered.</summary>
    public void ChairRail(Model m, Paint paint) =>
        InnerBand(m, paint, WallPatterns.WainscotHeight - 0.03f, WallPatterns.WainscotHeight + 0.03f, 0.012f);

    /// <summary>Pieces on the outer face, with +Z pointing away from it.</summary>
    public void HangOutside(Model m, float along, float y, Action pieces) =>
        m.Group(Point(along, y, Half), pieces, Rotations.AnglesAlong(Outward));

    public void HangInside(Model m, float along, float y, Action pieces) => Reversed.HangOutside(m, along, y, pieces);

    /// <summary>Lines every opening, and fills the windows with panes of about the given width.</summary>
    public void Joinery(Model m, Paint paint, float paneWidth = 1.5f)
    {
        const float Bar = 0.05f, Depth = Half + 0.045f;
        foreach (var opening in Openings)
        {
            var (from, to, top, sill) = opening;
            int panes = opening.IsWindow ? Math.Max(1, (int)MathF.Round(opening.Width / paneWidth)) : 1;
            for (int i = 0; i <= panes; i++)
            {
                float along = from + opening.Width * i / panes;
                var (width, depth) = i % panes == 0 ? (Bar, Depth) : (Bar / 2, Bar);
                m.Block(paint, Point(along - width, sill, -depth), Point(along + width, top - Bar, depth));
            }
            m.Block(paint, Point(from - Bar, top - Bar, -Depth), Point(to + Bar, top + Bar, Depth));
            if (!opening.IsWindow) continue;

            m.Block(paint, Point(from - 0.09f, sill - Bar, -Depth - 0.02f),
                Point(to + 0.09f, sill + 0.02f, Depth + 0.04f));
            Panel(m, Palette.Glass, (from, to, sill, top), 0.01f);
            Panel(m, Palette.Glass, (from, to, sill, top), -0.01f);
        }
    }

    /// <summary>Makes the wall solid, windows and all, between two distances from its centre line.</summary>
    /// <param name="footing">How far under the ground the solid reaches, for a wall whose outside no floor lies under.</param>
    public void Collide(Node node, float inner = -Half, float outer = Half, float footing = 0)
    {
        foreach (var (from, to, bottom, top) in Panels(Openings.Where(opening => !opening.IsWindow), 0, 0, Height))
        {
            node.Solid(Point(from, bottom > 0 ? bottom : -footing, inner), Point(to, top, outer));
        }

        // The glass is as solid as the wall around it, but what stands beyond it is in sight.
        foreach (var window in Openings.Where(opening => opening.IsWindow))
        {
            var panes = node.Get<SeeThrough>() ?? node.Add(new SeeThrough());
            var (corner, opposite) = (Point(window.From, window.Sill, inner), Point(window.To, window.Top, outer));
            panes.AddPane(new(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite)));
        }
    }

    private void Skin(Model m, Paint paint, int side, float overrun)
    {
        foreach (var panel in Panels(Openings, overrun, 0, Height)) Panel(m, paint, panel, side * Half);
    }

    private void Panel(Model m, Paint paint, (float From, float To, float Bottom, float Top) panel, float proud) =>
        m.Face(paint, Outward * MathF.Sign(proud),
            Point(panel.From, panel.Bottom, proud), Point(panel.To, panel.Bottom, proud),
            Point(panel.To, panel.Top, proud), Point(panel.From, panel.Top, proud));

    private void Band(Model m, Paint paint, float bottom, float top, float back, float front, float overrun)
    {
        var crossed = Openings.Where(opening => opening.Sill < top && opening.Top > bottom);
        foreach (var panel in Panels(crossed, overrun, bottom, top))
        {
            Panel(m, paint, panel, front);
            Ledge(panel.Top, Vector3.UnitY);
            if (panel.Bottom > 0) Ledge(panel.Bottom, -Vector3.UnitY);

            void Ledge(float y, Vector3 normal) => m.Face(
                paint, normal,
                Point(panel.From, y, back), Point(panel.To, y, back),
                Point(panel.To, y, front), Point(panel.From, y, front));
        }
    }

    /// <summary>The rectangles that are left of a strip of the wall when the openings are cut out of it.</summary>
    private IEnumerable<(float From, float To, float Bottom, float Top)> Panels(
        IEnumerable<Opening> openings, float overrun, float bottom, float top)
    {
        float start = From - overrun;
        foreach (var opening in openings)
        {
            yield return (start, opening.From, bottom, top);
            if (opening.Sill > bottom) yield return (opening.From, opening.To, bottom, opening.Sill);
            if (opening.Top < top) yield return (opening.From, opening.To, opening.Top, top);
            start = opening.To;
        }
        yield return (start, To + overrun, bottom, top);
    }
}
