namespace Vellrun.Content;

/// <summary>The tables and the texts, which every scene needs before anything else in it is created.</summary>
public static class SceneTables
{
    public static void AddTo(Scene scene)
    {
        scene.Add(GameSettings.NodeName).Add(new GameSettings
        {
            helicopters = HelicopterTable.Rows,
            helicopterOrder = HelicopterTable.HangarOrder,
            weapons = WeaponTable.Rows,
            missions = MissionTable.Rows,
            iapItems = StoreTable.Rows,
        });
        scene.Add(nameof(Localization)).Add(TextFiles.CreateLocalization());
    }
}
