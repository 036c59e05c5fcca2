/*
 * Runs the dog tag reveal on a bare scene of five nodes, each with one clip for the mission and
 * one for the menu. The constructor builds the scene and hangs Look on the game's Draw, so that
 * the first clip seen on each tag is noted with its time. A test brings in the social service or
 * leaves it out, calls Start to store the found tags and begin the reveal, and lets time pass. It
 * then compares the noted clips and the nodes still visible with what it expects.
 */
namespace Vellrun.Tests;

/// <summary>The reveal of a mission's found dog tags, on five tag pictures that a screen lays out shown.</summary>
public sealed class ResultDogTagTests
{
    private const int Level = 3;
    private const float Gap = 0.02f;
    private const int TagCount = 5;

    private readonly Playthrough game;
    private readonly Node[] tags;
    private readonly DogTagGUI reveal;

    /// <summary>When each tag's clip began, in seconds of game time after the start of the reveal, and which clip.</summary>
    private readonly List<(int Tag, float At, string Clip)> played = [];

    private float startedAt;

    public ResultDogTagTests()
    {
        // At 200 frames a second a frame lasts 0.005 s, a quarter of the gap between tags, so
        // times read once a frame are fine enough to measure it.
        game = new Playthrough(BareGame.Launch(), framesPerSecond: 200);
        User.Load();
        User.started = true;
        tags = [.. Enumerable.Range(0, TagCount).Select(i => new Node($"tag {i}"))];
        foreach (Node tag in tags)
            tag.Add(new Animator(new AnimationClip("ShowTag", 1f, false), new AnimationClip("ShowTagMenu", 1f, false)));
        var screen = new Node("dog tags");
        Array.ForEach(tags, tag => screen.AddChild(tag));
        reveal = screen.Add(new DogTagGUI { tags = [.. tags] });
        screen.Spawn();
        game.Draw = Look;
    }

    /// <summary>
    /// In the row without found tags the clip name goes unchecked, because there is no noted clip
    /// to compare it with.
    /// </summary>
    public static TheoryData<int, bool, int[], string> Reveals => new()
    {
        { 3, false, [0, 1, 2], "ShowTag" },
        { 3, true, [0, 1, 2], "ShowTagMenu" },
        { 5, false, [0, 1, 2, 3, 4], "ShowTag" },
        { 0, true, [], "ShowTagMenu" },
    };

    [Theory]
    [MemberData(nameof(Reveals))]
    public void The_found_tags_appear_in_order_a_moment_apart_and_the_others_stay_hidden(int found, bool isInMenu,
        int[] shown, string clip)
    {
        HaveSocialService();
        Start(GameSettings.GetMission(Level), found, isInMenu);
        game.Wait(0.5f);

        Assert.Equal(shown, played.Select(play => play.Tag));
        Assert.All(played, play => Assert.Equal(clip, play.Clip));
        for (int i = 1; i < played.Count; i++)
        {
            float gap = played[i].At - played[i - 1].At;
            // A clip is noticed only when a frame is drawn, so a gap may read up to one frame too
            // long: 0.019 to 0.026 s passes.
            Assert.True(gap > Gap - 0.001f && gap < Gap + game.FrameSeconds + 0.001f,
                $"Tag {played[i].Tag} appeared {gap:0.000} s after tag {played[i - 1].Tag}.");
        }
        Assert.Equal(shown, ShownTags());
    }

    [Fact]
    public void Without_the_social_service_no_tag_is_revealed()
    {
        Start(GameSettings.GetMission(Level), found: 3, isInMenu: false);
        game.Wait(0.5f);
        Assert.Empty(played);
        // All five stay visible because the screen laid them out shown and, without the service,
        // Init does not hide them.
        Assert.Equal(Enumerable.Range(0, TagCount), ShownTags());
    }

    [Fact]
    public void Without_a_mission_every_tag_is_hidden()
    {
        HaveSocialService();
        Start(null, found: 3, isInMenu: false);
        game.Wait(0.5f);
        Assert.Empty(played);
        Assert.Empty(ShownTags());
    }

    [Fact]
    public void While_time_stands_still_the_reveal_waits_after_the_first_tag()
    {
        HaveSocialService();
        // The first tag needs no game time to appear, but the gap before the second does, so the
        // reveal stops at tag 0 until the scale is 1 again.
        Time.Scale = 0f;
        Start(GameSettings.GetMission(Level), found: 3, isInMenu: false);
        game.Wait(0.5f);
        Assert.Equal([0], ShownTags());

        Time.Scale = 1f;
        game.Wait(0.5f);
        Assert.Equal([0, 1, 2], ShownTags());
    }

    private static void HaveSocialService() =>
        PluginManager.social = new SocialManager(new() { [eSocialAdapter.Test] = new SocialAdapterEditor() });

    private void Start(Mission? mission, int found, bool isInMenu)
    {
        // The next mission's record holds four tags, a count that no test expects, so a reveal
        // reading the wrong record would show.
        User.dogtagData = [new DogtagData(Level, [.. Enumerable.Range(0, found)]), new DogtagData(Level + 1, [0, 1, 2, 3])];
        startedAt = Time.Now;
        reveal.Init(mission, isInMenu);
        // Notes a tag that Init reveals straight away, without waiting for the next draw.
        Look();
    }

    private IEnumerable<int> ShownTags() => Enumerable.Range(0, TagCount).Where(i => tags[i].IsActiveInWorld);

    private void Look()
    {
        for (int i = 0; i < TagCount; i++)
        {
            if (tags[i].Require<Animator>().Playing is { } clip && !played.Exists(play => play.Tag == i))
                played.Add((i, Time.Now - startedAt, clip));
        }
    }
}
