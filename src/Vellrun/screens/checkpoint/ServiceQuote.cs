namespace Vellrun;

/// <summary>The state of something that can be restored at a checkpoint, and the price of restoring it.</summary>
/// <param name="Percent">Null when there is nothing of the kind on board.</param>
public readonly record struct ServiceQuote(int? Percent, float Price)
{
    public static ServiceQuote ForRepair(float health, float maxHealth, int fullPrice) =>
        new(Math.Clamp((int)(100f * health / maxHealth), 0, 100), (maxHealth - health) * fullPrice / maxHealth);

    /// <summary>
    /// Each weapon type costs its missing share of the full price, for every group of mounts that carries it. Rounds beyond
    /// a type's capacity count as nothing, so that they hide no other type's shortfall.
    /// </summary>
    public static ServiceQuote ForRearming(Helicopter helicopter, int fullPrice)
    {
        List<HeliWeapon>[] groups =
            [helicopter.mainWeapons, helicopter.wingInnerWeapons, helicopter.wingMiddleWeapons, helicopter.wingOuterWeapons];
        var missingShares = new List<float>();
        float price = 0f;
        foreach (IGrouping<WeaponInfo.eType, HeliWeapon> mounts in groups.SelectMany(group => group).GroupBy(mount => mount.Type))
        {
            int capacity = mounts.Sum(mount => (int)(mount.MaxAmmo / helicopter.ExtraAmmo));
            int missing = Math.Max(capacity - mounts.Sum(mount => mount.CurrentAmmo), 0);
            int carriers = groups.Count(group => group.Exists(mount => mount.Type == mounts.Key));
            missingShares.Add((float)missing / Math.Max(capacity, 1));
            price += (float)(missing * fullPrice * carriers) / Math.Max(capacity, 1);
        }
        return new ServiceQuote(missingShares.Count > 0 ? (int)(100f - 100f * missingShares.Average()) : null, price);
    }
}
