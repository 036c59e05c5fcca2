/*
 * Keeps the models in a hangar scene in step with two indices, read from the stored settings when
 * the script is created. LateFrame compares them with the pair last applied and, on a change,
 * switches the models, so other code can choose a model by setting an index.
 */
namespace Vellrun;

/// <summary>Shows one of a scene's helicopter models and one of its weapon models, as two stored settings say.</summary>
public sealed class HeliStartup : Script
{
    /// <summary>
    /// Null until the first pass, so the first comparison fails and the models are set once even
    /// for indices 0 and -1.
    /// </summary>
    private (int Helicopter, int Weapon)? shown;

    static HeliStartup() => ClassState.AtLaunch(() => Instance = null);

    public static HeliStartup? Instance { get; private set; }

    public required Node[] heliModels { get; init; }
    public required Node[] weaponModels { get; init; }
    public int heliIndex { get; set; }

    /// <summary>-1 shows no weapon.</summary>
    public int heliWeapon { get; set; }

    public Helicopter? GetHelicopter() => heliModels.ElementAtOrDefault(heliIndex)?.Get<Helicopter>();

    protected override void Created()
    {
        Instance = this;
        (heliIndex, heliWeapon) = (StoredSettings.GetInt("HeliIndex"), StoredSettings.GetInt("HeliWeapon", -1));
        LateFrame();
    }

    protected override void LateFrame()
    {
        if (shown == (heliIndex, heliWeapon))
            return;
        shown = (heliIndex, heliWeapon);
        ShowOnly(heliModels, heliIndex);
        ShowOnly(weaponModels, heliWeapon);
    }

    private static void ShowOnly(Node[] models, int index)
    {
        // An index outside the array matches no model and hides them all.
        for (int i = 0; i < models.Length; i++)
            models[i].IsActive = i == index;
    }
}
