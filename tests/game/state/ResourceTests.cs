/*
 * Gives experience and follows the level-ups, payments and events that come of it.
 */
namespace Marrowgate.Tests;

public sealed class ResourceTests
{
    /// <summary>
    /// Level 1 takes 1000 experience and level 2 takes 2000: from 0, a gain of 3000 passes both and
    /// leaves 0. The xp event carries the gain, not the rest.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 1, 900, "")]
    [InlineData(900, 99, 1, 999, "xp 99")]
    [InlineData(900, 1200, 2, 1100, "$100, level 2, xp 1200")]
    [InlineData(0, 3000, 3, 0, "$100, level 2, $100, level 3, xp 3000")]
    public void ExperienceTurnsIntoLevelsThatPay(int before, int gain, int level, int left, string events)
    {
        using var rig = new StateRig();
        var saved = rig.Launch().Progression;
        var levels = StoreLevelController.Instance;
        var heard = new List<string>();
        MoneyController.Instance.OnMoneyUpdated += (_, amount) => heard.Add($"${amount}");
        levels.OnStoreLevelUpdated += (_, _) => heard.Add($"level {levels.StoreLevel}");
        levels.OnStoreExperienceUpdated += (_, amount) => heard.Add($"xp {amount}");

        levels.StoreExperience = before;
        levels.UpdateStoreExperience(gain);
        // A change of 0 has to raise no event, or heard would end in "$0".
        MoneyController.Instance.UpdateMoney(0);

        Assert.Equal((level, left, events), (saved.StoreLevel, saved.StoreExperience, string.Join(", ", heard)));
        Assert.True(MoneyController.Instance.HasMoney(150 + 100 * level));
        Assert.False(MoneyController.Instance.HasMoney(150.01f + 100 * level));
    }
}
