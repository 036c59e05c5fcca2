namespace Vellrun.Tests;

/// <summary>A game service that notes the achievements and the scores reported to it.</summary>
internal sealed class RecordingService(List<string> heard) : SocialAdapterPlayServices
{
    public override void ReportAchievement(eAchievement achievement, float progress) => heard.Add($"{achievement} {progress}");

    public override void SubmitScore(eLeaderboard leaderboard, long score) => heard.Add($"{leaderboard} {score}");
}
