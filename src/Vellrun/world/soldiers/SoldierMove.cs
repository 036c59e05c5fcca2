namespace Vellrun;

/// <summary>Keeps a bystander busy: whenever his animator enters a new state, it draws which of four clips comes next.</summary>
public sealed class SoldierMove : Script
{
    private const int VariantCount = 4;

    public required Animator animator { get; init; }
    public required IReadOnlyList<string> Variants { get; init; }
    public int rndvalue { get; private set; }

    public void StateEntered() => rndvalue = Chance.Whole(0, VariantCount);

    protected override void Frame()
    {
        if (animator.Playing is not null)
            return;
        StateEntered();
        animator.Play(Variants[rndvalue % Variants.Count]);
    }
}
