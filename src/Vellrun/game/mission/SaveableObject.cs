namespace Vellrun;

/// <summary>Something that a checkpoint can put back. Each registers itself and keeps its own part of the snapshot.</summary>
public class SaveableObject : Script
{
    private static readonly List<SaveableObject> _objects = [];
    private static readonly List<int> savedammo = [];
    private static float savedhealth;

    static SaveableObject() => ClassState.AtLaunch(() =>
    {
        Init();
        savedammo.Clear();
        savedhealth = 0f;
        Scenes.Unloaded += Init;
    });

    /// <summary>A snapshot exists.</summary>
    public static bool Saved { get; private set; }

    /// <summary>This object is part of the snapshot.</summary>
    public bool _saved { get; private set; }

    protected Vector3 savedTransformPosition { get; set; }
    protected Quaternion savedTransformRotation { get; set; }
    protected Vector3 savedLocalPosition1 { get; set; }
    protected Quaternion savedLocalRotation1 { get; set; }
    protected Vector3 savedLocalPosition2 { get; set; }
    protected Quaternion savedLocalRotation2 { get; set; }
    protected Node? savedParent { get; set; }
    protected bool savedKilled { get; set; }
    protected float savedLife { get; set; }
    protected bool saved_active { get; set; }

    /// <summary>Forgets every object and the snapshot. Each scene begins with this.</summary>
    public static void Init()
    {
        _objects.Clear();
        Saved = false;
    }

    public static void SaveObjects()
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            if (_objects[i].Exists())
                _objects[i].JoinSnapshot();
        }
        savedammo.Clear();
        savedammo.AddRange(CGame.gameManager.helicopter.Mounts.Select(mount => mount.CurrentAmmo));
        savedhealth = CGame.gameManager.health;
        Saved = true;
    }

    /// <summary>Puts back what is in the snapshot and destroys what was made after it.</summary>
    public static void ResetObjects()
    {
        if (!Saved)
            return;
        foreach (SaveableObject saveable in _objects.ToArray())
        {
            if (!saveable.Exists())
                continue;
            if (saveable._saved)
            {
                saveable.Reset();
                continue;
            }
            CGame.gameManager.radar.Remove(saveable.Node);
            saveable.Node.Destroy();
            _objects.Remove(saveable);
        }
    }

    /// <summary>Gives the helicopter the ammunition and the health of the snapshot.</summary>
    public static void SavedAmmo()
    {
        foreach ((HeliWeapon mount, int ammo) in CGame.gameManager.helicopter.Mounts.Zip(savedammo))
            mount.CurrentAmmo = ammo;
        CGame.gameManager.health = savedhealth;
    }

    public virtual void Save() { }

    public virtual void Reset() { }

    /// <summary>The share of its health that is left.</summary>
    public virtual float GetHPRate() => 1f;

    protected override void Created() => _objects.Add(this);

    private void JoinSnapshot()
    {
        try
        {
            Save();
            _saved = true;
        }
        catch (Exception exception)
        {
            Log.Error($"{Node.Path} is left out of the checkpoint: {exception}");
        }
    }
}
