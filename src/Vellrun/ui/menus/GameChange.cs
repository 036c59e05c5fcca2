namespace Vellrun;

/// <summary>A developer's aid that fills the tank when its scene starts.</summary>
public sealed class GameChange : Script
{
    public void AddLifes()
    {
        User.Lifes = User.MaxLifes;
        Log.Info(Wording.Number(User.Lifes));
    }

    protected override void Started() => AddLifes();
}
