/*
 * Puts a dogtag under each place this run keeps: PlaceDogtags lists the place indices,
 * KeepPlacesStillToFind thins them by the profile, and the loop then builds the tags.
 */
namespace Vellrun;

public sealed partial class GameManager
{
    private const string ShowAllDogtagsKey = "S_A_D";
    private const int ShowAllDogtagsCode = 417;

    public IReadOnlyList<Node> dogtagPlaces { get; set; } = [];

    /// <summary>The indices of the places that hold a tag in this run.</summary>
    public List<int> currentDogtagPlaces { get; } = [];

    private void PlaceDogtags()
    {
        currentDogtagPlaces.AddRange(Enumerable.Range(0, dogtagPlaces.Count));
        if (!User.showAllDogtags && StoredSettings.GetInt(ShowAllDogtagsKey) != ShowAllDogtagsCode)
            KeepPlacesStillToFind();
        foreach (int place in currentDogtagPlaces)
        {
            Node tag = Storage.Instance.p_dogtag.Build();
            Dogtag dogtag = tag.Require<Dogtag>();
            (tag.LocalPosition, dogtag.placeIndex, dogtag.levelIndex) = (Vector3.Zero, place, mission.Level);
            dogtagPlaces[place].AddChild(tag);
        }
    }

    private void KeepPlacesStillToFind()
    {
        // Null places count as nothing collected. The stored numbers are indices into
        // dogtagPlaces, so reordering that list would change which tags count as found.
        List<int> collected = [.. User.dogtagData.Find(data => data.level == mission.Level).places ?? []];
        currentDogtagPlaces.RemoveAll(collected.Contains);
        // Collected places are already gone, so with PerMission at 3 and one collected, random
        // removals leave at most two.
        while (currentDogtagPlaces.Count > Math.Max(DogtagData.PerMission - collected.Count, 0))
            currentDogtagPlaces.RemoveAt(Chance.Whole(0, currentDogtagPlaces.Count));
    }
}
