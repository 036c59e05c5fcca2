using static Vellrun.Mission.eMissionMode;

namespace Vellrun;

// The mission's counters, and the reports by which the world keeps them up to date.
public sealed partial class GameManager
{
    private const int LastLevelOfCheckpointAchievement = 36;

    /// <summary>Soldiers or crates delivered; in an escort, the vehicles still alive.</summary>
    public int saved { get; set; }

    /// <summary>Targets destroyed.</summary>
    public int destroyed { get; set; }

    /// <summary>Enemies destroyed, targets or not.</summary>
    public int destroyedEnemies { get; set; }

    /// <summary>Soldiers and crates aboard, as counted a few frames ago.</summary>
    public int onHeli { get; private set; }

    /// <summary>Coins of this mission that the profile does not hold yet.</summary>
    public int CollectedCoins { get; set; }

    public float health { get; set; }
    public float maxHealth { get; private set; }

    /// <summary>Stays set after a crash; <see cref="Helicopter.IsKilled"/> tells of that.</summary>
    public bool isHeliAlive { get; private set; }

    public int allcheckp { get; private set; }
    public int touchedcheckp { get; set; }
    public SafeZone? currentSafeZone { get; private set; }
    public bool isInSafeZone { get; private set; }
    public bool isInBaseZone => currentSafeZone.Exists() && currentSafeZone.Node.Tag == Tags.BaseZone && landed;
    public bool oneSoldierLeft => soldiers?.Length == saved + 1;

    /// <summary>Every shot in flight.</summary>
    public List<Ammo> ammos { get; } = [];

    public List<Ammo> enemyAmmos { get; } = [];
    public List<Ammo> enemyRocketAmmos { get; } = [];

    /// <summary>The rounds in the main mounts. Writing any value spends one of them.</summary>
    public int CargoHeliCombinedAmmo
    {
        get => mainWeapons.Sum(mount => mount.CurrentAmmo);
        set
        {
            if (CargoHeliCombinedAmmo != 0 && mainWeapons.Find(mount => mount.CurrentAmmo > 0) is { } loaded)
                loaded.CurrentAmmo--;
        }
    }

    /// <summary>Hides coins in a wreck, to spill when it is shown.</summary>
    public static void CreateCoins(int coinNum, Node parent)
    {
        for (int i = 0; i < coinNum; i++)
        {
            Node coin = Resources.Require<Template>("coin").Build();
            (coin.LocalPosition, coin.LocalRotation) = (Vector3.Up, Quaternion.Identity);
            parent.AddChild(coin);
        }
    }

    public SafeZone? GetCurrentSafeZone() => currentSafeZone;

    public float LifeRatio() => health / maxHealth;

    public float GetMaxCargoMass() =>
        CarriesCrates ? soldiers?.Max(crate => crate.Get<Body>()?.Mass) ?? 0f : 0f;

    public void SoldierOnHeli()
    {
        CargoOnHeli();
        SoundManager.Instance.PlayGUISoilderPickUp();
        if (!helicopter.isLanded)
            User.PickedUpSoldiersWithoutLanding++;
    }

    public void CargoOnHeli()
    {
        hud.SetHeliAct(onHeli);
        CGame.cameraManager.ResetTarget();
    }

    public void SoldierSaved(Soldier s)
    {
        CargoSaved();
        PluginManager.social?.ReportAchievement(eAchievement.Transport200Soldiers, 1f);
        User.SavedSoldiers++;
    }

    public void CargoSaved()
    {
        saved++;
        hud.SetHeliAct(onHeli);
        hud.SetSavedAct(saved);
    }

    public void EnemyDestroyed(EnemyController c)
    {
        bool isFriend = c.Node.Tag == Tags.Player;
        switch (mission.Mode)
        {
            case SearchAndDestroy:
                SetDestroyed(destroyed + 1, isShown: !isFriend);
                break;
            case PrecisionStrike when c.mustBeDestroyed:
                SetDestroyed(destroyed + 1, isShown: !CGame.Instance.IsTutorial);
                break;
            case CloseAirSupport or Escort:
                SetDestroyed(destroyed + 1, isShown: isFriend);
                break;
            case AttackSupply:
                SetDestroyed(targetConvoys.Sum(convoy => convoy.GetKilledMemberCount()), isShown: true);
                break;
        }
        CGame.cameraManager.RemoveEnemy(c.Node);
        destroyedEnemies++;
    }

    public void EnemyDestroyed(JeepConvoy c)
    {
        if (mission.Mode == AttackSupply)
            SetDestroyed(destroyed + 1, isShown: true);
        else if (mission.Mode == Escort && c.Node.Tag == Tags.Player)
            hud.SetSavedAct(--saved);
        CGame.cameraManager.RemoveEnemy(c.Node);
    }

    public void InSafeZone(bool inside, SafeZone? s) => (isInSafeZone, currentSafeZone) = (inside, inside ? s : null);

    /// <summary>Nothing to note: <see cref="isInBaseZone"/> follows from the current zone.</summary>
    public void InBaseZone(bool inside) { }

    /// <summary>Negative values are damage. Destroying the helicopter is left to the helicopter.</summary>
    public void AddHealth(float plus)
    {
        if (!infiniteLives)
            health = Math.Clamp(health + plus, 0f, maxHealth);
    }

    public void AddAmmo(Ammo a)
    {
        ammos.Add(a);
        if (a.type == WeaponInfo.eType.Enemy_Shot)
            enemyAmmos.Add(a);
        else if (a.type == WeaponInfo.eType.Enemy_Rocket)
            enemyRocketAmmos.Add(a);
    }

    public void RemoveAmmo(Ammo a)
    {
        ammos.Remove(a);
        enemyAmmos.Remove(a);
        enemyRocketAmmos.Remove(a);
    }

    public void AllCheckpointAchi()
    {
        if (touchedcheckp != allcheckp)
            return;
        User.allcheckpoints[mission.Level] = true;
        Range levels = (int)CGame.eApplicationLevel.mission1..(LastLevelOfCheckpointAchievement + 1);
        if (User.allcheckpoints.Take(levels).All(touched => touched))
            Unlock(eAchievement.LandOnEveryCheckpoint);
    }

    public void SendAllSoldiersToHeli()
    {
        foreach (Node objective in soldiers ?? [])
        {
            if (objective.Get<Soldier>() is { takePlace: false } soldier)
                soldier.GoToHeli(true);
        }
    }

    private void SetDestroyed(int count, bool isShown)
    {
        destroyed = count;
        if (isShown)
            hud.SetSavedAct(count);
    }
}
