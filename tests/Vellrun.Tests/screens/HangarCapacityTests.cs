/*
 * Measures on screen where the mounts icon stands against the digits of the capacity label,
 * because a fixed icon position could cover the text of some helicopters.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarCapacityTests
{
    [Theory]
    [InlineData(Hind, true)]
    [InlineData(Moonpod, true)]
    [InlineData(Ninja, false)]
    public void The_mounts_icon_stands_between_the_two_counts_of_a_multi_role_helicopter_and_before_the_count_of_another(
        HelicopterInfo.eType type, bool isMulti)
    {
        Playthrough game = InHangar(1);
        game.BrowseTo(type);
        Label count = Hangar.HelicopterCapacity;
        Area icon = Hangar.slotsWeapon.Node.Box.OnScreen, label = count.Box.OnScreen;
        // Glyph positions are in the label's own units, so they are scaled to the screen: a label
        // 100 wide drawn over 200 pixels gives 2, and a glyph at 30 starts 60 pixels from the left
        // edge.
        float scale = (label.Max.X - label.Min.X) / count.Box.Extent.X;
        float[] ends = [.. count.LayOut(count.Box.Extent).Glyphs.ToArray()
            .Select(glyph => label.Min.X + (glyph.Origin.X + glyph.Glyph.Advance * count.FontSize) * scale)];
        float[] starts = [.. count.LayOut(count.Box.Extent).Glyphs.ToArray().Select(glyph => label.Min.X + glyph.Origin.X * scale)];

        Assert.True(Hangar.slotsWeapon.Node.IsActiveInWorld, $"{type} shows no mounts icon.");
        // The icon must fit the gap between the second glyph's end and the third one's start.
        // Otherwise it must end before the label begins.
        if (isMulti)
            Assert.True(icon.Min.X >= ends[1] && icon.Max.X <= starts[2],
                $"The mounts icon of {type} spans {icon.Min.X:0} to {icon.Max.X:0}, the seats end at {ends[1]:0} "
                + $"and the mounts begin at {starts[2]:0}.");
        else
            Assert.True(icon.Max.X <= label.Min.X,
                $"The mounts icon of {type} ends at {icon.Max.X:0}, over its count from {label.Min.X:0}.");
    }
}
