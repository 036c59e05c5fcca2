/*
 * Chooses the picture by a type string: the coin for one kind of wait, the cloud with its load or
 * save picture for the others.
 */
namespace Vellrun;

/// <summary>Shown while the store or the cloud is at work.</summary>
public sealed class WaitGUI : Script
{
    public required Picture coin { get; init; }
    public required Picture load { get; init; }
    public required Picture save { get; init; }
    public required Node cloud { get; init; }

    public void Init(string type)
    {
        // An unknown type changes nothing, so the pictures stay as they were.
        if (type is not ("coin" or "cloudsave" or "cloudload"))
            return;
        coin.IsEnabled = type == "coin";
        cloud.IsActive = type != "coin";
        load.IsEnabled = type == "cloudload";
        save.IsEnabled = type == "cloudsave";
    }

    public void OnClose() => CGame.popupLayer.CloseWaitGUI();
}
