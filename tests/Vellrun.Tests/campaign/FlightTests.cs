using Purpose = Vellrun.HelicopterInfo.ePurpose;

namespace Vellrun.Tests;

/// <summary>The pilot flies the real missions with keys alone.</summary>
public sealed class FlightTests
{
    private const int FirstRescue = 1, SecondRescue = 2, FirstCrates = 3, FirstAttack = 4, LateBattle = 29;

    public static TheoryData<HelicopterInfo.eType> Helicopters => [.. HelicopterTable.Rows.Select(row => row.Type)];

    [Theory]
    [InlineData(1, 30, eQuality.mid)]
    [InlineData(2, 30, eQuality.high)]
    [InlineData(3, 60, eQuality.mid)]
    [InlineData(1, 60, eQuality.high)]
    [InlineData(2, 144, eQuality.mid)]
    [InlineData(3, 144, eQuality.high)]
    public void The_first_missions_are_won_at_any_frame_rate_and_either_step(int seed, int framesPerSecond, eQuality quality)
    {
        foreach (int mission in (int[])[FirstRescue, SecondRescue])
        {
            FlightReport report = new Sortie(mission) { Seed = seed, FramesPerSecond = framesPerSecond, Quality = quality }.Fly();
            Assert.True(report.IsWon && report.Seconds <= report.TimeLimit, report.ToString());
        }
    }

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void Every_helicopter_does_the_work_it_is_sold_for(HelicopterInfo.eType type)
    {
        int[] missions = HelicopterTable.Rows.Single(row => row.Type == type).Purpose switch
        {
            Purpose.Cargo => [FirstRescue, FirstCrates],
            Purpose.Attack => [FirstAttack],
            _ => [FirstRescue, FirstCrates, FirstAttack],
        };
        foreach (int mission in missions)
        {
            var sortie = new Sortie(mission)
            {
                FramesPerSecond = 30,
                Quality = eQuality.mid,
                Refit = loadout => loadout with { Helicopter = type },
            };
            FlightReport report = sortie.Fly();
            Assert.Equal(type, CGame.gameManager.helicopter.Type);
            Assert.True(report.IsWon, report.ToString());
        }
    }

    [Fact]
    public void A_firefight_is_loud_without_leaning_on_the_limiter()
    {
        const int FramesPerSecond = 30;
        var pilot = new Pilot(new Sortie(LateBattle) { FramesPerSecond = FramesPerSecond }.Begin());
        var mixer = new Mixer();
        var samples = new float[AudioClip.SampleRate / FramesPerSecond * 2];
        var peaks = new List<float>();
        pilot.AfterFrame = () =>
        {
            foreach (Voice voice in Voice.All)
                _ = voice.Clip.Samples;
            mixer.FollowVoices();
            mixer.Mix(samples);
            peaks.Add(samples.Max(MathF.Abs));
        };

        pilot.Fly(60f, until: () => CGame.gameManager.destroyedEnemies >= 4);

        Assert.True(CGame.gameManager.destroyedEnemies >= 4, "There was no fight.");
        Assert.InRange(peaks.Max(), 0.3f, 0.96f);
        Assert.InRange(peaks.Count(peak => peak > 0.94f), 0, peaks.Count / 20);
    }
}
