namespace Vellrun;

/// <summary>Three countdowns of the time spent in the game, each with a text that tells how long is left.</summary>
public sealed class MyTimerManager : Script
{
    static MyTimerManager() => ClassState.AtLaunch(() => instance = null);

    public static MyTimerManager? instance { get; private set; }

    public Countdown[] Countdowns { get; } =
    [
        new(firstSeconds: 300, laterSeconds: 300, "请及时领取奖励！"),
        new(firstSeconds: 600, laterSeconds: 600, "请及时领取"),
        new(firstSeconds: 1200, laterSeconds: 900, "请及时领取"),
    ];

    protected override void Created()
    {
        if (Lasting.KeepFirst(this, instance))
            instance = this;
    }

    protected override void Started()
    {
        foreach (Countdown countdown in Countdowns)
            Run(countdown.CountAgainAndAgain());
    }

    /// <summary>Counts seconds of game time down, and starts again once its end has been acknowledged.</summary>
    public sealed class Countdown(int firstSeconds, int laterSeconds, string overText)
    {
        public int originTime { get; private set; } = firstSeconds;
        public bool bTimeIsOver => originTime <= 0;
        public bool bTimeIsOverClick { get; set; }
        public string TimeUpdate => bTimeIsOver ? overText : $"在线满{originTime / 60}:{originTime % 60:00} 后可领取";

        internal Routine CountAgainAndAgain()
        {
            while (true)
            {
                for (; !bTimeIsOver; originTime--)
                    yield return Wait.Seconds(1f);
                while (!bTimeIsOverClick)
                    yield return Wait.NextFrame;
                (originTime, bTimeIsOverClick) = (laterSeconds, false);
            }
        }
    }
}
