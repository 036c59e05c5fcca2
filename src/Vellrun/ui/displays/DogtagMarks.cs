namespace Vellrun;

/// <summary>A row of dog tags: the children "1", "2" ... of a node.</summary>
public static class DogtagMarks
{
    /// <summary>Shows as many as have been found in the running mission.</summary>
    public static void ShowFound(Node row)
    {
        for (int n = User.GetFoundDogtags(CGame.gameManager!.mission.Level); n > 0; n--)
            row.Find(Wording.Number(n))?.IsActive = true;
    }
}
