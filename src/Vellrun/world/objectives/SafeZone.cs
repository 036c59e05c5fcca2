namespace Vellrun;

/// <summary>Where soldiers and crates are set down. Its first child is the point that delivered soldiers run to.</summary>
public partial class SafeZone : Script
{
    /// <summary>The name of the zone in which landing with the objective met ends the mission.</summary>
    public const string HomeName = "safeZone";

    private ParticleEmitter? ps;

    /// <summary>Landing here opens the checkpoint screen.</summary>
    public bool isCheckpoint { get; set; }

    /// <summary>Cleared once the screen has been used, until the helicopter has left.</summary>
    public bool allowCheckpoint { get; set; } = true;

    /// <summary>How many carried soldiers and crates want this zone.</summary>
    public int highLighted { get; private set; }

    public bool savedOnThisCheckpoint => calledSave;

    /// <summary>The way home has to show even when nothing aboard is bound for it.</summary>
    private bool IsAlwaysOnRadar => isCheckpoint || Node.Tag == Tags.BaseZone;

    public void SetHighlighted()
    {
        highLighted++;
        Radar.Current?.Add(Node, eRelation.eR_Neutral);
        Radar.Current?.HighLight(Node, true);
        ps?.Node.IsActive = true;
        ps?.Play();
    }

    public void ClearHighlighted()
    {
        highLighted = Math.Max(highLighted - 1, 0);
        if (highLighted == 0 && ps is not null)
        {
            ps.Stop();
            if (!IsAlwaysOnRadar)
                Radar.Current?.Remove(Node);
        }
        Radar.Current?.HighLight(Node, highLighted > 0);
    }

    /// <summary>Called with each crate that is delivered here.</summary>
    public virtual void FixObject(Node o) { }

    public void SaveState()
    {
        GameManager game = CGame.gameManager;
        game.checkPoint = Node.Position + Node.Require<BoxCollider>().Centre + Vector3.Up;
        SaveableObject.SaveObjects();
        game.helicopter.SaveAmmos();
        User.coins += game.CollectedCoins;
        game.CollectedCoins = 0;
    }

    public void AddHealth() => Play.Player.AddHealth(CGame.gameManager.maxHealth, GameManager.eDeathType.none);

    public void AddAmmo()
    {
        CGame.gameManager.ExtraAmmoMultiplier = Play.Player.ExtraAmmo = 1f;
        CGame.gameManager.hud.CollectAmmoTypes();
    }

    protected override void Started()
    {
        allowCheckpoint = isCheckpoint;
        if (IsAlwaysOnRadar)
            Radar.Current?.Add(Node, eRelation.eR_Neutral);
        ps = isCheckpoint ? null : Node.GetInChildren<ParticleEmitter>();
        ps?.Node.IsActive = false;
    }
}
