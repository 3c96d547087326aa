/*
 * Checks the site as a visitor meets it: where one can walk, what each room shows from inside,
 * whether anything can fly out, how deep the ground goes and when the lamps burn. The walking,
 * room and throwing tests get a settled sandbox from Build, and the path searches then go through
 * the static NavSurface.Instance, so they belong inside that sandbox's lifetime. The ground test
 * needs only colliders and makes its own sandbox, while the lamp test runs a whole game, since it
 * needs the clock and the store's state.
 */
namespace Marrowgate.Tests;

public class SiteTests
{
    private static readonly LayerMask Structure = LayerMask.Of(Layers.Structure);

    [Fact]
    public void EveryNamedPlaceAndRoomDoorIsWithinWalkOfTheEntries()
    {
        using var sandbox = Build(out var site);
        Place[] places =
        [
            SitePlan.PlayerStart, SitePlan.Exit, SitePlan.StoreDoor, SitePlan.MotelPoint, SitePlan.Delivery,
            SitePlan.Gift, SitePlan.ReceptionistPost, SitePlan.DeskLeavePoint, SitePlan.CleaningKit,
            .. SitePlan.DeskQueue, .. SitePlan.RestockerRests, .. SitePlan.CleanerRests,
        ];
        var goals = places.Select(place => place.Position).Concat(site.Rooms.Select(room => room.Entry.Position));
        // Tested apart from the paths, so that a goal stuck in a wall or off the floor is told
        // from one that is merely cut off.
        Assert.All(goals, goal => Assert.True(NavSurface.Instance.IsFreeFloor(goal)));
        foreach (var entry in SitePlan.Entries)
        {
            Assert.All(goals, goal => Assert.True(NavSurface.Instance.FindPath(entry.Position, goal, [])));
        }
    }

    [Fact]
    public void BoardsBarAllButTheFirstFourRoomsUntilTheyAreTakenDown()
    {
        using var sandbox = Build(out var site);
        // The query is lazy: each call searches again on the surface as it stands then, so the
        // same function serves before and after the boards go. A room counts as open if a path
        // leads from its entry to a point 3 along its own negative Z.
        IEnumerable<int> OpenRooms() => site.Rooms
            .Where(room => NavSurface.Instance.FindPath(room.Entry.Position, room.Node.ToWorld(new(0, 0, -3)), []))
            .Select(room => room.ID);

        Assert.Equal([101, 102, 103, 104], OpenRooms());
        foreach (var boards in site.SectionBoards) boards.Active = false;
        // Without this the second count could still go by the surface that was built with the
        // boards in place.
        NavSurface.Instance.Rebuild();
        Assert.Equal(20, OpenRooms().Count());
    }

    [Fact]
    public void EachRoomIsLinedWithItsOwnTaggedSurfacesAndItsWallsFaceIn()
    {
        using var sandbox = Build(out var site);
        // Each ray below strikes one side off this set. Remove fails on a side that was already
        // hit or belongs to no room, and the set must end empty, so six hits a room have to
        // account for all the sides exactly once.
        var unseen = site.Rooms.SelectMany(room => room.Surfaces).SelectMany(surface => surface.Sides).ToHashSet();
        (Vector3 Way, string Tag)[] looks =
        [
            (Vector3.UnitX, "RoomWall"), (-Vector3.UnitX, "RoomWall"), (Vector3.UnitZ, "RoomWall"),
            (-Vector3.UnitZ, "RoomWall"), (Vector3.UnitY, "RoomCeiling"), (-Vector3.UnitY, "RoomFloor"),
        ];
        foreach (var room in site.Rooms)
        {
            foreach (var (way, tag) in looks)
            {
                Assert.True(Physics.Raycast(new(room.Interior.Centre, way), 4, Structure, out var hit));
                Assert.Equal(tag, hit.Node.Tag);
                Assert.True(unseen.Remove(hit.Node.Require<Visual>()));
                // A dot product of -1 means that the wall's Right axis points straight back along
                // the ray, into the room. Floor and ceiling have no such rule and are passed over.
                if (way.Y == 0) Assert.InRange(Vector3.Dot(hit.Node.Right, way), -1.01f, -0.99f);
            }
        }
        Assert.Empty(unseen);
    }

    [Fact]
    public void NothingThrownInAnyDirectionLeavesTheSite()
    {
        using var sandbox = Build(out _);
        var solid = Structure.With(Layers.IgnoreRays);
        foreach (var from in (Vector3[])[new(-10, 1.5f, -4), new(0, 2.5f, 10), new(16, 5, 3), new(-20, 9, -3)])
        {
            for (int yaw = 0; yaw < 360; yaw += 2)
            {
                var turn = Rotations.Yaw(yaw);
                // The centre lies 35 ahead, half of 70, so a box 70 long begins at the starting
                // point and reaches out one way only. The turn is a pure yaw, so the flight stays
                // level at the start's height.
                var flight = from + turn.Rotate(new(0, 0, 35));
                Assert.False(Physics.OverlapBox(flight, new(0.1f, 0.1f, 70), turn, solid).IsEmpty, $"{from} at {yaw}°");
            }
        }
    }

    [Fact]
    public void WhatStandsOnTheGroundReachesAsDeepAsTheGround()
    {
        var site = Structure.With(Layers.IgnoreRays);
        using var sandbox = new Sandbox(root => Site.Build(root));
        sandbox.Run(0.1f);
        // Only fixed, solid pieces whose underside lies near ground level count. Those that
        // already reach down to -0.9 or start at 0.5 or higher are left out.
        var solids = sandbox.Root.GetAll<Collider>().FindAll(collider => collider is { Body: null, IsTrigger: false }
            && site.Contains(collider.Node.Layer) && collider.Bounds.Min.Y is > -0.9f and < 0.5f);
        Assert.NotEmpty(solids);
        var near = new Bounds(SitePlan.Walkable.Min - Vector3.One, SitePlan.Walkable.Max + Vector3.One);

        // Pushed down out of a wall, a piece must come into more of the ground, not into a hollow under it.
        foreach (var solid in solids)
        {
            var (low, high) = (solid.Bounds.Min, solid.Bounds.Max);
            // The steps run 0.02, 0.08 and so on to 0.98, which makes 17 by 17 probes under each
            // piece, all just inside its edges.
            for (float u = 0.02f; u < 1; u += 0.06f)
            {
                for (float v = 0.02f; v < 1; v += 0.06f)
                {
                    var under = new Vector3(float.Lerp(low.X, high.X, u), low.Y - 0.05f, float.Lerp(low.Z, high.Z, v));
                    // Y is set to 0 so that only the place on the plan decides whether a probe is
                    // near enough to matter.
                    if (!near.Contains(under with { Y = 0 })) continue;
                    var below = Physics.OverlapSphere(under, 0.001f, site).ToArray();
                    Assert.True(below.Any(other => other is { Body: null, IsTrigger: false }), $"{solid.Node} at {under}");
                }
            }
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(480, false)]
    [InlineData(835, false)]
    [InlineData(1100, true)]
    public void TheLampsAreLitFromEveningToMorning(int savedTime, bool lit)
    {
        using var game = Playtest.Start(save => save.Progression.CurrentTime = savedTime);
        var lamps = game.All<NightLight>().Single().Lamps[0];
        Assert.Equal(lit, lamps.Active);

        DayNightManager.Instance.StartNewDay();
        game.Wait(1.5f);
        Assert.False(lamps.Active);

        // A game loaded at 835 has its lamps dark, as the third case shows. With the store open
        // and 1.5 seconds run from the same time, they must be lit.
        game.Progression.CurrentTime = 835;
        StoreStatus.Instance.IsOpen = true;
        game.Wait(1.5f);
        Assert.True(lamps.Active);
    }

    /// <summary>
    /// The site goes in before the surface, and the sandbox runs briefly before the rebuild, so
    /// that the surface is made from settled colliders. The caller owns the sandbox and disposes of
    /// it.
    /// </summary>
    private static Sandbox Build(out Site site)
    {
        // A lambda cannot assign an out parameter, so the site passes through this local.
        Site? built = null;
        var sandbox = new Sandbox(root =>
        {
            built = Site.Build(root);
            root.Add(new NavSurface { Area = SitePlan.Walkable, Layers = Structure.With(Layers.IgnoreRays) });
        });
        sandbox.Run(0.1f);
        NavSurface.Instance.Rebuild();
        site = built!;
        return sandbox;
    }
}
