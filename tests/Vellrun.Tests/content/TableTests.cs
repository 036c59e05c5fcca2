namespace Vellrun.Tests;

public sealed class TableTests
{
    [Fact]
    public void EveryRowStandsWhereItIsLookedForAndHasAName()
    {
        BareGame.Start();

        Assert.Equal(Enumerable.Range(1, 15), HelicopterTable.Rows.Select(row => (int)row.Type));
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
    public void NoMissionUnlocksMoreThanTheResultScreenCanShow()
    {
        Assert.Distinct(HelicopterTable.Rows.Select(row => row.UnlockLevel).Where(level => level > 0));
        Assert.Distinct(WeaponTable.Rows.Select(row => row.UnlockLevel));
    }

    [Fact]
    public void TwoStarsAMissionOpenEveryGateAndTheRewardsPayForEachNewHelicopter()
    {
        float coins = 1000f;
        int stars = 0;
        foreach (Mission mission in MissionTable.Rows[1..41])
        {
            Assert.True(stars >= mission.unlockCondition.stars, $"Level {mission.Level} stays shut with {stars} stars.");
            stars += 2;
            coins += mission.RewardComplete - HelicopterTable.Rows.Where(row => row.UnlockLevel == mission.Level)
                .Sum(row => row.Price);
            Assert.True(coins >= 0f, $"The helicopter that level {mission.Level} unlocks is {-coins} coins too dear.");
        }
    }
}
