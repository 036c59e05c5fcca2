namespace Vellrun;

/// <summary>The boss tank. Its weapons come in stages, and it cannot die before they are beaten one after the other.</summary>
public sealed class MultiTankController : TankController
{
    private float fullLife;
    private float currentFullLife;
    private int save_active_stage;

    public List<Stage> Stages { get; init; } = [];

    /// <summary>The stage that is fighting; the number of stages when all are done.</summary>
    public int active_stage { get; private set; }

    protected override ReadOnlySpan<EnemyWeapon> Weapons => active_stage < Stages.Count ? Stages[active_stage].weapons : [];

    public override float GetHPRate() => fullLife > 0f ? currentFullLife / fullLife : 1f;

    public override void AddDamage(float value) => life = MathF.Max(life + value, 0f);

    /// <summary>Shows or hides a stage's mounts and, if asked to decide, finds out whether all its weapons can be hit.</summary>
    public void SetStageActive(int stage, bool value, bool decide)
    {
        if (stage >= Stages.Count)
            return;
        foreach (EnemyWeapon weapon in Stages[stage].weapons)
            weapon.Node.Parent!.IsActive = value;
        if (decide)
            Stages[stage].beatable = Stages[stage].weapons.All(weapon => weapon.Node.Get<Collider>() is { IsEnabled: true });
    }

    public bool IsStageBeaten(int stage) => stage < Stages.Count && Stages[stage] is { beatable: true, Lives: 0f };

    public bool AllStagesBeaten() => active_stage == Stages.Count || (active_stage == Stages.Count - 1 && !Stages[^1].beatable);

    /// <summary>The hit points of the hull and of every weapon that has to be beaten.</summary>
    public float UpdateLife()
    {
        float total = life;
        foreach (Stage stage in Stages)
            total += stage.beatable ? stage.Lives : 0f;
        return total;
    }

    public override void KillTank()
    {
        if (!AllStagesBeaten())
            return;
        foreach (EnemyWeapon weapon in Weapons)
            weapon.DestroyWeapon();
        base.KillTank();
    }

    public override void Save()
    {
        base.Save();
        save_active_stage = active_stage;
    }

    public override void Reset()
    {
        base.Reset();
        if (active_stage != save_active_stage)
            ChangeStage(save_active_stage);
    }

    protected override void Started()
    {
        base.Started();
        for (int stage = 0; stage < Stages.Count; stage++)
            SetStageActive(stage, stage == 0, decide: true);
        fullLife = currentFullLife = UpdateLife();
    }

    protected override void Frame()
    {
        base.Frame();
        if (IsStageBeaten(active_stage))
        {
            ChangeStage(active_stage + 1);
            // The player's mounts passed the hull over when it came into their range.
            if (AllStagesBeaten())
                Reappear();
        }
        currentFullLife = UpdateLife();
    }

    private void ChangeStage(int stage)
    {
        SetStageActive(active_stage, false, decide: false);
        (attackStarted, active_stage) = (false, stage);
        SetStageActive(active_stage, true, decide: false);
    }

    /// <summary>Weapons that fight together, each on a mount of its own.</summary>
    public sealed class Stage(params EnemyWeapon[] mounted)
    {
        public EnemyWeapon[] weapons => mounted;

        /// <summary>Every weapon of the stage can be hit.</summary>
        public bool beatable { get; internal set; }

        public float Lives
        {
            get
            {
                float total = 0f;
                foreach (EnemyWeapon weapon in mounted)
                    total += weapon.lives;
                return total;
            }
        }
    }
}
