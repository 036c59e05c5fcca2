/*
 * Checks what surrounds a flight: the rating of devices, fuel gained while the game is closed, the
 * pause on losing focus and the fallback for a missing helicopter. Where something must last
 * between launches, two Playthroughs share one Launch, and with it the stored profile; User.Save
 * has to come before the second. The other tests need a single game or none.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class ShellTests
{
    /// <summary>
    /// A higher chip number need not rate higher: at the same width Mali-G71 is high and Mali-G72
    /// low. A name that runs on into a long number after the chip falls to low.
    /// </summary>
    [Theory]
    [InlineData(GraphicsKind.Desktop, "NVIDIA GeForce RTX 3060", 2560, eQuality.high)]
    [InlineData(GraphicsKind.Software, "llvmpipe", 1280, eQuality.mid)]
    [InlineData(GraphicsKind.Mobile, "Adreno (TM) 306", 1280, eQuality.low)]
    [InlineData(GraphicsKind.Mobile, "Adreno (TM) 330", 1280, eQuality.mid)]
    [InlineData(GraphicsKind.Mobile, "Adreno (TM) 505", 1280, eQuality.mid)]
    [InlineData(GraphicsKind.Mobile, "Adreno (TM) 418", 1920, eQuality.high)]
    [InlineData(GraphicsKind.Mobile, "Adreno (TM) 530", 2560, eQuality.mid)]
    [InlineData(GraphicsKind.Mobile, "Adreno 530 build 20170101999", 1280, eQuality.low)]
    [InlineData(GraphicsKind.Mobile, "PowerVR Rogue Hood", 1280, eQuality.high)]
    [InlineData(GraphicsKind.Mobile, "PowerVR Rogue GE8320", 1280, eQuality.mid)]
    [InlineData(GraphicsKind.Mobile, "Mali-G71", 1280, eQuality.high)]
    [InlineData(GraphicsKind.Mobile, "Mali-T628 MP6", 1280, eQuality.mid)]
    [InlineData(GraphicsKind.Mobile, "Mali-G72", 1280, eQuality.low)]
    public void Devices_are_rated_by_kind_and_mobile_ones_by_their_chip(
        GraphicsKind kind, string name, int width, eQuality rating) =>
        Assert.Equal(rating, DeviceRating.Of(new Device { Graphics = kind, GraphicsName = name, ScreenWidth = width }));

    [Fact]
    public void The_device_is_rated_only_once_so_the_players_choice_of_quality_lasts()
    {
        Launch launch = GameContent.CreateLaunch();
        _ = new Playthrough(launch);
        Figures.Expect(("the quality chosen", eQuality.high, User.Quality), ("the physics step in seconds", 0.01f, Time.Step));
        // Differs from the high rating the device earned, so a second rating would show up as high
        // again.
        User.Quality = eQuality.low;
        User.Save();

        var game = new Playthrough(launch);
        CGame.Instance.ChangeApplicationLevel(CGame.eApplicationLevel.menu);
        game.Wait(0.5f);
        Figures.Expect(("the quality chosen", eQuality.low, User.Quality), ("the physics step in seconds", 0.02f, Time.Step));
    }

    /// <summary>
    /// Starting from 3 units, 2.25 hours add two and leave 0.75 of an hour, 2700 s, to the next.
    /// After 100 hours the fuel stops at 10, and no countdown is checked.
    /// </summary>
    [Theory]
    [InlineData(0.5, 3, 1800f)]
    [InlineData(2.25, 5, 2700f)]
    [InlineData(100, 10, null)]
    public void Fuel_refills_by_the_hour_while_the_game_is_closed(double hoursAway, int fuel, float? secondsToNext)
    {
        var clock = new SimulatedClock();
        Launch launch = GameContent.CreateLaunch() with { Clock = clock };
        _ = new Playthrough(launch);
        User.Lifes = 3;
        User.Save();

        // Moved between the two launches, so the whole time passes while no game runs.
        clock.Start = clock.Start.AddHours(hoursAway);
        new Playthrough(launch).Wait(0.5f);
        Assert.Equal(fuel, User.Lifes);
        if (secondsToNext is { } seconds)
            Assert.Equal(seconds, TimeManager.Instance.Counter, tolerance: 2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_focus_pauses_a_flight_unless_a_video_is_playing(bool isWatchingVideo)
    {
        _ = new Airfield(new Sortie(Rescue));
        User.watchingvideo = isWatchingVideo;
        Runtime.ReportFocus(false);
        // A scale of 0 stops game time; during a video it stays at 1 and no pause opens.
        Figures.Expect(("the pause is open", !isWatchingVideo, CGame.popupLayer.HasPauseGUI()),
            ("the speed of the game", isWatchingVideo ? 1f : 0f, Time.Scale));
    }

    [Fact]
    public void A_helicopter_without_a_template_gives_way_to_the_Sokol_and_without_that_the_fault_is_named()
    {
        Player.InHangar(4);
        // Changes to another helicopter first, so that the Sokol found below must come from the
        // fallback and not from before.
        CGame.gameManager.ChangeHelicopter(HelicopterInfo.eType.Hind);
        CGame.gameManager.ChangeHelicopter(HelicopterInfo.eType.HelicopterCount);
        Assert.Equal(HelicopterInfo.eType.Sokol, CGame.gameManager.helicopter.Type);

        // With the helicopter lists empty even the fallback is missing. The dog tag and soldier
        // templates are carried over from the storage in use before this one takes its place.
        new Storage
        {
            p_helicopters = [],
            p_helicopters_menu = [],
            p_weapons = [],
            p_sprites = [],
            p_dogtag = Storage.Instance.p_dogtag,
            p_enemy_soldier = Storage.Instance.p_enemy_soldier,
        }.Awaken();
        Action change = () => CGame.gameManager.ChangeHelicopter(HelicopterInfo.eType.Hind);
        Assert.Contains("Sokol", Assert.Throws<InvalidOperationException>(change).Message);
        // The change must fail before it removes the old helicopter, or the player would be left
        // with none.
        Assert.True(CGame.gameManager.helicopter.Exists(), "The helicopter flown before was gone.");
    }
}
