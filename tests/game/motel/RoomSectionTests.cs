/*
 * Buys a further section of motel rooms in a running playtest and checks what the player gets for
 * it: money left, notification, unlocked rooms, a path inside and a live status sign. Store level
 * and money are seeded in the save before the game starts, because the purchase depends on both.
 * One test has the purchase refused, one has it paid for and reloaded, and the last walks into the
 * rooms of a fully owned motel in turn.
 */
namespace Marrowgate.Tests;

public sealed class RoomSectionTests
{
    private static RoomSectionController Sections => RoomSectionController.Instance;

    [Theory]
    [InlineData(2, 400, null)]
    [InlineData(3, 399, "Not enough cash!")]
    public void ARefusedPurchaseChangesNothing(int level, float money, string? message)
    {
        // The next test buys the same section at level 3 for exactly 400, so the first row fails
        // on level alone and the second by one unit of cash.
        using var game = Playtest.Start(save => (save.Progression.StoreLevel, save.Progression.Money) = (level, money));
        Sections.PurchaseRoomSection(2);
        Assert.Equal((money, message, 1), (game.Progression.Money, game.Notification, Sections.RoomSectionsUnlocked));
        Assert.Equal((true, false), (Sections.IsRoomUnlocked(104), Sections.IsRoomUnlocked(105)));
    }

    [Fact]
    public void ASectionIsPaidForUnboardedAndKept()
    {
        using var game = Playtest.Start(save => (save.Progression.StoreLevel, save.Progression.Money) = (3, 400));
        bool CanWalkInto(int roomID) => NavSurface.Instance.FindPath(
            game.Player.Position, game.Room(roomID).Interior.Centre with { Y = 0 }, []);
        bool IsOffered(int roomID) => game.Room(roomID).Signs.Status.Node.IsLive;
        Assert.Equal((false, false, true), (CanWalkInto(105), IsOffered(105), IsOffered(104)));

        Sections.PurchaseRoomSection(2);
        game.Wait(0.6f);
        Assert.Equal((0, "Section opened"), (game.Progression.Money, game.Notification));
        Assert.Equal((true, false), (CanWalkInto(107), CanWalkInto(108)));
        Assert.Equal((true, false), (IsOffered(107), IsOffered(108)));

        game.Restart().Player.Enter(game.Room(105));
        Assert.Equal((true, false), (Sections.IsRoomUnlocked(107), Sections.AreAllRoomSectionsUnlocked));
    }

    [Fact]
    public void ThePlayerGetsIntoEveryRoomOfAWholeMotel()
    {
        using var game = Playtest.Start(save => save.OwnSections(5));
        Assert.True(Sections.AreAllRoomSectionsUnlocked);
        foreach (var room in RoomManager.Instance.MotelRoomList)
        {
            game.Player.Enter(room);
            // A neighbour that also reported the player, or a room left behind that still did,
            // would lengthen this list.
            Assert.Equal([room], RoomManager.Instance.MotelRoomList.Where(each => each.PlayerInRoom));
        }
    }
}
