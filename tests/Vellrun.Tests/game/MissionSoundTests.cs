using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class MissionSoundTests
{
    public enum End { Won, Lost, Left }

    [Theory]
    [InlineData(End.Won, GUI_success)]
    [InlineData(End.Lost, GUI_failed)]
    [InlineData(End.Left, Music_Menu_2)]
    public void WhatFollowsTheFlightIsHeardWithoutTheMissionsMusicAndAmbience(End end, SoundManager.eSoundType cue)
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) => AddSoldier(scene, 30f));
        Assert.True(IsHeard(AMB_JungleDay) && IsHeard(Music_Ingame_Desert), $"Before the end: {Heard()}.");
        switch (end)
        {
            case End.Won:
                field.LandAt(30f);
                field.LandAt(0f);
                field.Game.WaitUntil(() => CGame.popupLayer.missionCompletedGUI is not null, "the success screen");
                break;
            case End.Lost:
                field.Crash();
                break;
            case End.Left:
                field.Game.Wait(1f);
                field.Game.Tap(DesktopKey.Escape);
                field.Game.Click("menu");
                break;
        }
        field.Game.Wait(0.5f);

        Assert.True(IsHeard(cue), $"The screen's own sound is missing: {Heard()}.");
        Assert.False(IsHeard(AMB_JungleDay) || IsHeard(Music_Ingame_Desert), $"After the flight: {Heard()}.");
    }

    [Fact]
    public void AContinueBringsBackTheMusicTheAmbienceAndTheEngine()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.Crash();
        field.Game.Click("continue");
        field.Game.Wait(1f);
        Assert.True(IsHeard(AMB_JungleDay) && IsHeard(Music_Ingame_Desert) && IsHeard(Chopper_01), $"After the continue: {Heard()}.");
    }

    private static bool IsHeard(SoundManager.eSoundType kind) => Playing(kind).Any();

    private static string Heard() =>
        string.Join(", ", Voice.All.Where(voice => voice.IsPlaying).Select(voice => voice.Clip.Name).Distinct());
}
