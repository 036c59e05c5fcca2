namespace Vellrun;

/// <summary>
/// The display of coins, fuel and the time to the next unit of fuel. The timer's parent is hidden while none is due.
/// </summary>
public sealed class Supplies(Label coinLabel, Label fuelLabel, Label timerLabel)
{
    private const int Unlimited = -1;
    private const int LowFuel = 3;

    private readonly Readout coins = Readout.OfNumber(coinLabel);
    private readonly Readout timer = Readout.OfSeconds(timerLabel);
    private readonly Readout fuel = new(fuelLabel, static units =>
        units == Unlimited ? "§" : Wording.Fraction(units, User.MaxLifes));

    /// <summary>The profile's coins, and those of the running mission that are not booked yet.</summary>
    public static int CoinTotal => User.coins + (CGame.gameManager?.CollectedCoins ?? 0);

    public void Refresh()
    {
        int units = User.HasIAP_fuel ? Unlimited : User.Lifes;
        coins.Show(CoinTotal);
        fuel.Show(units);
        fuelLabel.Color = units switch
        {
            0 => Color.Red,
            > 0 and <= LowFuel => Color.Yellow,
            _ => Color.White,
        };
        timer.Show((int)(TimeManager.Instance?.Counter ?? 0f));
        timerLabel.Node.Parent!.IsActive = units is not Unlimited and < User.MaxLifes;
    }
}
