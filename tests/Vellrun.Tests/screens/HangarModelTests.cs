/*
 * Exercises HeliStartup, which puts on show one model from each of two arrays according to the
 * stored HeliIndex and HeliWeapon. Show builds the models under a stand and spawns it, and Shown
 * reads the visible ones back as a string of indices. The tests store settings before the display
 * spawns; a later change goes through the display's own fields and takes a frame to appear.
 */
namespace Vellrun.Tests;

/// <summary>A scene's choice of helicopter and weapon model to put on show, by two stored settings.</summary>
public sealed class HangarModelTests
{
    private readonly Playthrough game = BareGame.Start();

    /// <summary>
    /// Three helicopters have indices 0 to 2 and two weapons 0 and 1, so a helicopter index of 3 or
    /// a weapon choice of 2 is past the end and shows nothing, as -1 does. A null leaves the
    /// setting unstored, which gives helicopter 0 and no weapon.
    /// </summary>
    [Theory]
    [InlineData(null, null, "0", "")]
    [InlineData(2, 1, "2", "1")]
    [InlineData(1, -1, "1", "")]
    [InlineData(3, 0, "", "0")]
    [InlineData(-1, 2, "", "")]
    public void The_stored_settings_pick_the_one_helicopter_and_weapon_on_show(int? helicopter, int? weapon,
        string helicoptersShown, string weaponsShown)
    {
        if (helicopter is { } index)
            StoredSettings.SetInt("HeliIndex", index);
        if (weapon is { } choice)
            StoredSettings.SetInt("HeliWeapon", choice);
        (Node[] helicopters, Node[] weapons) = Show(3, 2);
        Figures.Expect(("the helicopter models on show", helicoptersShown, Shown(helicopters)),
            ("the weapon models on show", weaponsShown, Shown(weapons)));
    }

    [Fact]
    public void A_change_of_choice_made_in_play_shows_by_the_next_frame()
    {
        StoredSettings.SetInt("HeliWeapon", 0);
        (Node[] helicopters, Node[] weapons) = Show(3, 2);
        HeliStartup display = HeliStartup.Instance!;

        (display.heliIndex, display.heliWeapon) = (2, -1);
        game.Frame();
        Figures.Expect(("the helicopter models on show", "2", Shown(helicopters)),
            ("the weapon models on show", "", Shown(weapons)));

        // Just the weapon changes here, so helicopter 2 must stay on show.
        display.heliWeapon = 1;
        game.Frame();
        Figures.Expect(("the helicopter models on show", "2", Shown(helicopters)),
            ("the weapon models on show", "1", Shown(weapons)));
    }

    [Fact]
    public void The_helicopter_of_the_model_on_show_is_the_one_handed_out()
    {
        (HelicopterInfo.eType Type, Template<Helicopter> Template)[] flying = [.. HelicopterTemplates.Flying(Color.Grey).Take(2)];
        Node[] models = [.. flying.Select(helicopter => helicopter.Template.Build())];
        StoredSettings.SetInt("HeliIndex", 1);
        HeliStartup first = Spawn(models, []);
        Assert.Equal(flying[1].Type, first.GetHelicopter()?.Type);

        // There are two models, so index 2 picks none: the second display takes over as Instance
        // but has no helicopter to hand out.
        StoredSettings.SetInt("HeliIndex", 2);
        HeliStartup second = Spawn(models, []);
        Assert.Same(second, HeliStartup.Instance);
        Assert.Null(second.GetHelicopter());
    }

    /// <summary>Some helicopter and weapon models, all shown until the display starts.</summary>
    private static (Node[] Helicopters, Node[] Weapons) Show(int helicopters, int weapons)
    {
        Node[] helicopterModels = [.. Enumerable.Range(0, helicopters).Select(i => new Node($"helicopter {i}"))];
        Node[] weaponModels = [.. Enumerable.Range(0, weapons).Select(i => new Node($"weapon {i}"))];
        var stand = new Node("stand");
        foreach (Node model in helicopterModels.Concat(weaponModels))
            stand.AddChild(model);
        Spawn(helicopterModels, weaponModels, stand);
        return (helicopterModels, weaponModels);
    }

    /// <summary>Models that are not under the display's node stay dormant.</summary>
    private static HeliStartup Spawn(Node[] helicopters, Node[] weapons, Node? stand = null)
    {
        stand ??= new Node("stand");
        // The display gets its arrays before the stand spawns, so they are filled when it starts.
        HeliStartup display = stand.Add(new HeliStartup { heliModels = helicopters, weaponModels = weapons });
        stand.Spawn();
        return display;
    }

    /// <summary>The indices of the models on show.</summary>
    private static string Shown(Node[] models) =>
        string.Join(" ", Enumerable.Range(0, models.Length).Where(i => models[i].IsActiveInWorld));
}
