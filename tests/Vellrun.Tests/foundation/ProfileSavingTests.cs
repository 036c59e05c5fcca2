/*
 * Earns a dog tag, fuel and a weapon through the running game, then reloads the profile and checks
 * that the gain is still there. The tests never call User.Save after the gain, so they pass only
 * if earning it triggers the save. The video tests go online first and wait for User.watchingvideo
 * to clear, since the reward is checked once the video is over.
 */
using static Vellrun.Tests.Player;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What the player finds or is given for a video is kept at once, before anything else saves the profile.</summary>
public sealed class ProfileSavingTests
{
    [Fact]
    public void A_dog_tag_is_kept_as_soon_as_the_helicopter_flies_into_it()
    {
        Theatre theatre = SampleMissions.Open(Mode.Soldier, isArmed: false);
        int level = Manager.mission.Level;
        Vector3 tag = Scenes.FindAll<Dogtag>().First().Node.Position;

        // Hovering at the first tag alone must give the mission's full count.
        theatre.Hover(tag.X, tag.Y, seconds: 0.5f);
        Assert.Equal(DogtagData.PerMission, User.GetFoundDogtags(level));

        ReloadProfile();
        Assert.Equal(DogtagData.PerMission, User.GetFoundDogtags(level));
    }

    [Fact]
    public void Fuel_earned_with_a_video_is_kept_at_once()
    {
        Playthrough game = InHangar(1);
        game.GoOnline();
        (User.Lifes, User.askedForNotification) = (5, false);
        // Five units are stored before the video, so the 6 read after the reload must include the
        // one earned.
        User.Save();
        game.Click("shop");
        game.Click("fuel video");
        game.WaitUntil(() => !User.watchingvideo, "the video to end");

        ReloadProfile();
        Assert.Equal(6, User.Lifes);
        Assert.False(StoredSettings.CannotSave, "The player would have been warned that the game cannot save.");
    }

    [Fact]
    public void A_weapon_earned_with_a_video_is_kept_at_once()
    {
        const WeaponInfo.eType Rockets = WeaponInfo.eType.Rocket;
        Playthrough game = InHangar(9, loadout => loadout.Unarmed());
        game.GoOnline();
        game.Click("WingInner slot");

        // The card's handler is called directly, without a click on the screen.
        Scenes.FindAll<WeaponCard>().First(card => card.Type == Rockets).OnFreeUnlock();
        game.WaitUntil(() => !User.watchingvideo, "the video to end");

        ReloadProfile();
        Assert.True(User.isWeaponOwned(Rockets), "The rockets earned with the video were lost.");
    }
}
