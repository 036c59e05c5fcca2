namespace Vellrun;

/// <summary>A mission's leaderboard has the name of its application level.</summary>
public enum eLeaderboard
{
    mission1, mission2, mission3, mission4, mission5, mission6, mission7, mission8, mission9, mission10, mission11,
    mission12, mission13, mission14, mission15, mission16, mission17, mission18, mission19, mission20, mission21, mission22,
    mission23, mission24, mission25, mission26, mission27, mission28, mission29, mission30, mission31, mission32, mission33,
    mission34, mission35, mission36, mission37, mission38, mission39, mission40, mission41,
}

/// <summary>A leaderboard as a game service presents it.</summary>
public sealed class Leaderboard(string id, string title, List<Score> scores)
{
    public string id { get; set; } = id;
    public string title { get; set; } = title;
    public List<Score> scores { get; set; } = scores;
}

/// <summary>One line of a leaderboard.</summary>
public sealed record Score(Leaderboard leaderBoard, SocialFriend? friend, long score, long rank);
