namespace Vellrun;

/// <summary>A collectible that the profile records as soon as the helicopter touches it.</summary>
public sealed class Dogtag : Script
{
    public int placeIndex { get; set; }
    public int levelIndex { get; set; }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node.Parent != Play.Player.Node)
            return;
        User.RegisterDogtag(levelIndex, placeIndex);
        CGame.gameManager.hud.ShowDogtags();
        SoundManager.Instance.OrNull()?.PlayGUIDogTag();
        Node.IsActive = false;
        Node.Destroy();
    }
}
