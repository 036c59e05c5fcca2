using static Vellrun.SoundManager.eSoundType;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun;

/// <summary>A mount on the player's helicopter. It finds, aims at and fires on enemies by itself.</summary>
public sealed partial class HeliWeapon : Script
{
    private const float ArmingSeconds = 0.1f;
    private const float FlashSeconds = 0.05f;

    /// <summary>A gun's rattle outlasts its last shot by this many intervals.</summary>
    private const float IntervalsOfRattle = 2.5f;

    private readonly HeldSound firingSound = new();
    private float timer;
    private float lastShot;
    private bool firstShot = true;
    private int ammoHadAtLastReset;
    private int capacityAtLastReset;
    private int all_ammo;

    public required WeaponInfo.eType Type { get; init; }

    /// <summary>The parent of the shots that are ready to be fired.</summary>
    public required Node ammoBox { get; init; }

    /// <summary>Shots a second.</summary>
    public required float rateOfFire { get; init; }

    public required float fireDistance { get; init; }

    /// <summary>The greatest stray of a shot, in degrees.</summary>
    public float fireCone { get; init; }

    /// <summary>The part that turns to the target; without one the whole mount does.</summary>
    public Node? otherTransform { get; init; }

    public required Node muzzleMesh { get; init; }
    public ParticleEmitter? ShellCasingParticle { get; init; }
    public float ParticleEmissionSpeed { get; init; }

    /// <summary>The owner; the display helicopter's mounts have none.</summary>
    public Helicopter? heli { get; set; }

    public WeaponCard.eWeaponSlot slot { get; set; }

    /// <summary>The turning part's angles at rest.</summary>
    public Vector3 originalRotation { get; set; }

    public WeaponInfo Info { get; private set; } = null!;
    public int MaxAmmo { get; set; }

    /// <summary>This mount's own count. Firing goes by the pool of its type, so this may fall below 0.</summary>
    public int CurrentAmmo { get; set; }

    private Node tr => otherTransform ?? Node;
    private View Flash => field ??= muzzleMesh.Require<View>();
    private float Interval => 1f / rateOfFire;

    private int Pool
    {
        get => heli?.ammo[Type] ?? 0;
        set => heli?.ammo[Type] = value;
    }

    public void LoadWeapon() => MaxAmmo = CurrentAmmo = (int)((heli?.ExtraAmmo ?? 1f) * Info.Ammo);

    public void UnloadWeapon() => CurrentAmmo = Pool = 0;

    /// <summary>Keeps the rounds and the capacity for a checkpoint: a rearming after the save changes both.</summary>
    public void SaveAmmos() => (ammoHadAtLastReset, capacityAtLastReset, all_ammo) = (CurrentAmmo, MaxAmmo, Pool);

    public void ResetWeapon()
    {
        (CurrentAmmo, MaxAmmo, Pool) = (ammoHadAtLastReset, capacityAtLastReset, all_ammo);
        ForgetTargets();
    }

    public void StopAudioShoot() => firingSound.Stop();

    public void DestroyVoices() => StopAudioShoot();

    /// <summary>The firing sound starts with the first shot, not before.</summary>
    public void InitVoices() { }

    /// <summary>A gun sounds the same in a cave.</summary>
    public void UpdateShootReverb() { }

    /// <summary>Fires a shot, or just arms the mount when this is the first of an attack.</summary>
    public void Shoot()
    {
        if (ammoBox.Children.Count == 0)
            return;
        if (firstShot)
        {
            (firstShot, timer) = (false, Time.Now + ArmingSeconds);
            return;
        }
        playWeaponSound();
        Node shot = ammoBox.Children[0];
        shot.LocalEuler = new Vector3(Chance.Range(-fireCone, fireCone), Chance.Range(-fireCone, fireCone), 0f);
        shot.IsActive = true;
        if (Type == TOW)
            shot.Require<Ammo>().SetTarget(target);
        timer = lastShot = Time.Now;
        muzzleMesh.LocalEuler = muzzleMesh.LocalEuler with { Z = Chance.Range(0f, 90f) };
        ShowFlash(true);
        Pool--;
        CurrentAmmo--;
    }

    protected override void Created() =>
        Info = GameSettings.GetWeaponInfo(Type) ?? throw new InvalidOperationException($"The tables have no {Type}.");

    protected override void Started()
    {
        Node.Get<SphereCollider>()?.Radius = fireDistance;
        timer = Time.Now + Interval;
        ShowFlash(false);
        restPose = RestPose();
        Rest();
    }

    protected override void Frame()
    {
        if (Flash.IsEnabled && Time.Now >= lastShot + FlashSeconds)
            ShowFlash(false);
        if (Time.Delta == 0f || Time.Now > lastShot + IntervalsOfRattle * Interval)
            StopAudioShoot();
        if (RefreshCandidates() && CGame.gameManager.State != GameManager.eState.waitToStart)
            Attack();
        else
            Rest();
    }

    protected override void Disabled()
    {
        StopAudioShoot();
        ShowFlash(false);
        ForgetTargets();
    }

    private void ShowFlash(bool isShown)
    {
        Flash.IsEnabled = isShown;
        ShellCasingParticle?.Rate = isShown ? ParticleEmissionSpeed : 0f;
    }

    private void playWeaponSound()
    {
        switch (Type)
        {
            case M60 or M60DoorMounted or MinimiDoorMounted or Gunpod:
                firingSound.Play(M60_Shoot, loops: true);
                break;
            case Minigun or MinigunDoorMounted or GunpodGatling:
                firingSound.Play(Minigun_Shoot, loops: true);
                break;
            case Rocket or TOW or GrenadeLauncherNose or GrenadeLauncherDoorMounted:
                SoundManager.Instance.PlayOneShot(
                    Type == Rocket ? Rocket_Shoot : Type == TOW ? MissileLaunch : GrenadeLaunch, tr.Position);
                break;
            default:
                Logger.Log("FALSE SOUND SETUP");
                break;
        }
    }
}
