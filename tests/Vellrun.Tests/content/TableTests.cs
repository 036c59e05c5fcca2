/*
 * Holds the helicopter, weapon and mission tables to the rules that other code takes for granted,
 * without playing a mission. The first test needs a bare game, because names are looked up as
 * texts; the others read the rows alone. The last one walks through the campaign and keeps a
 * running purse of stars and coins.
 */
namespace Vellrun.Tests;

public sealed class TableTests
{
    [Fact]
    public void Every_row_stands_where_it_is_looked_for_and_has_a_name()
    {
        BareGame.Start();

        Assert.Equal(Enumerable.Range(1, 15), HelicopterTable.Rows.Select(row => (int)row.Type));
        // Sorting first leaves the hangar free to use its own order, as long as each of the 15
        // types stands in it once.
        Assert.Equal(Enumerable.Range(1, 15), HelicopterTable.HangarOrder.Select(type => (int)type).Order());
        Assert.Equal(Enumerable.Range(1, 42), MissionTable.Rows.Select(row => row.Level));
        string[] keys =
        [
            .. HelicopterTable.Rows.Select(row => row.Name),
            .. WeaponTable.Rows.Select(row => row.Name),
            .. MissionTable.Rows.Select(row => row.Name),
        ];
        Assert.All(keys, key => Assert.NotEqual(Localization.MissingText, Localization.Localize(key)));
    }

    [Fact]
    public void No_mission_unlocks_more_than_the_result_screen_can_show()
    {
        Assert.Distinct(HelicopterTable.Rows.Select(row => row.UnlockLevel).Where(level => level > 0));
        Assert.Distinct(WeaponTable.Rows.Select(row => row.UnlockLevel));
    }

    [Fact]
    public void Two_stars_a_mission_open_every_gate_and_the_rewards_pay_for_each_new_helicopter()
    {
        float coins = 1000f;
        int stars = 0;
        // Row i holds level i + 1, so this covers levels 2 to 41. Level 2 must open with 0 stars,
        // level 3 with at most 2, level 4 with at most 4.
        foreach (Mission mission in MissionTable.Rows[1..41])
        {
            Assert.True(stars >= mission.unlockCondition.stars, $"Level {mission.Level} stays shut with {stars} stars.");
            stars += 2;
            // A level's own reward counts towards the helicopter that it unlocks, so the balance
            // is checked after both.
            coins += mission.RewardComplete - HelicopterTable.Rows.Where(row => row.UnlockLevel == mission.Level)
                .Sum(row => row.Price);
            Assert.True(coins >= 0f, $"The helicopter that level {mission.Level} unlocks is {-coins} coins too dear.");
        }
    }
}
