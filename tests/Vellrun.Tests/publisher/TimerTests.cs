/*
 * Compares the timer scheduler with a plain list over random sequences of steps. Each sequence
 * restarts the runtime, then adds and removes timers in both and moves time on; after a tick, the
 * ids that fired are taken out of the list one by one. The runtime and the scheduler are static,
 * so the samples run on one thread.
 */
using CsCheck;

namespace Vellrun.Tests;

public sealed class TimerTests
{
    [Fact]
    public void Timers_fire_as_a_sorted_list_says_under_random_adds_removals_and_ticks()
    {
        Launch empty = new() { Scenes = _ => new Scene("empty") };
        Gen.Select(Gen.Int[0, 5], Gen.UInt[0, 400], Gen.Int[-3, 3].Select(period => period * 30)).List[0, 80].Sample(
            Replay, iter: 300, threads: 1);

        void Replay(List<(int Kind, uint Number, int Interval)> steps)
        {
            Runtime.Start(empty);
            List<(uint Due, uint Id, int Interval)> model = [];
            List<uint> fired = [];
            uint added = 0;
            foreach ((int kind, uint number, int interval) in steps)
            {
                // Kinds 0 to 3 add, 4 removes and 5 ticks. The counter goes in as the callback's
                // argument, so the id returned must equal it for a firing to be found in the
                // model.
                if (kind < 4)
                    model.Add((Now() + number + 1, TimerScheduler.AddTimer(number, interval, fired.Add, ++added), interval));
                else if (kind == 4)
                {
                    // The remainder runs from 0 to the last id given out, so it can also name no
                    // timer or one already gone.
                    TimerScheduler.RemoveTimer(number % (added + 1));
                    model.RemoveAll(timer => timer.Id == number % (added + 1));
                }
                else
                {
                    Runtime.Frame(number / 4000f);
                    TimerScheduler.Tick();
                    fired.ForEach(id => TakeEarliest(model, id));
                    fired.Clear();
                    Assert.DoesNotContain(model, timer => timer.Due <= Now());
                }
            }
        }
    }

    private static uint Now() => (uint)(Time.RealNow * 1000d);

    /// <summary>Timers that are due in the same millisecond may fire in any order.</summary>
    private static void TakeEarliest(List<(uint Due, uint Id, int Interval)> model, uint id)
    {
        (uint Due, uint Id, int Interval) fired = Assert.Single(model, timer => timer.Id == id);
        // Fails both for a timer that fired before an earlier one and for one that fired ahead of
        // its time, as Now() is then the smaller value.
        Assert.Equal(Math.Min(model.Min(timer => timer.Due), Now()), fired.Due);
        model.Remove(fired);
        // A repeat counts from the due time, not from the tick: due at 10 with interval 30, it
        // fires at 10, 40 and 70 within one tick at 80.
        if (fired.Interval > 0)
            model.Add(fired with { Due = fired.Due + (uint)fired.Interval });
    }
}
